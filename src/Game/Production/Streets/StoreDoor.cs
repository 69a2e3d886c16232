namespace PennyRow.Game.Production.Streets;

/// <summary>A store's door, which stays open until everybody who is due has passed it.</summary>
public sealed class StoreDoor
{
    private readonly Animator animator;
    private int removeCount;
    private int leaveCount;

    public StoreDoor(Animator animator)
    {
        this.animator = animator;
        animator.Reset();
    }

    public bool doorOpen
    {
        get;
        private set
        {
            if (field != value)
                animator.SetTrigger((field = value) ? "Open" : "Close");
        }
    }

    /// <param name="leavers">How many are about to come out.</param>
    public void Open(int leavers = 0)
    {
        if (!doorOpen && leavers != 0)
            leaveCount = leavers;
        doorOpen = true;
    }

    /// <summary>One of a party of <paramref name="count"/> has gone in.</summary>
    public void CountIn(int count)
    {
        if (++removeCount >= count)
            (removeCount, doorOpen) = (0, false);
    }

    /// <param name="holdOpen">The next party follows at once.</param>
    public void CountOut(int count, bool holdOpen)
    {
        if (leaveCount > 0 && (leaveCount -= count) <= 0 && !holdOpen)
            doorOpen = false;
    }
}
