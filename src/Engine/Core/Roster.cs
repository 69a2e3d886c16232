namespace PennyRow.Engine.Core;

/// <summary>Something that joins and leaves a <see cref="Roster{T}"/>.</summary>
public abstract class RosterMember
{
    internal int slot = -1;
}

/// <summary>The live members of one kind, in the order they joined. Safe to change while it is walked.</summary>
public sealed class Roster<T> where T : RosterMember
{
    private readonly List<T?> members = [];
    private int gaps;
    private int walks;

    internal void Add(T member)
    {
        CloseGapsIfMany();
        member.slot = members.Count;
        members.Add(member);
    }

    internal void Remove(T member)
    {
        if (member.slot < 0)
            return;

        members[member.slot] = null;
        member.slot = -1;
        gaps++;
    }

    /// <summary>Calls every present member; those who join meanwhile wait for the next walk.</summary>
    internal void Run(Action<T> callback)
    {
        foreach (var member in this)
            Runtime.Guard(member, callback);
    }

    public Walk GetEnumerator() => new(this);

    // Members mostly come and go while the roster is walked (a customer who leaves, a coin that lands), so the gaps
    // are closed when the last walk ends, or the list would grow by every visitor the street ever had.
    private void CloseGapsIfMany()
    {
        if (walks == 0 && gaps > members.Count / 2)
            CloseGaps();
    }

    private void CloseGaps()
    {
        members.RemoveAll(static member => member == null);
        for (int i = 0; i < members.Count; i++)
            members[i]!.slot = i;
        gaps = 0;
    }

    public struct Walk : IDisposable
    {
        private readonly Roster<T> roster;
        private readonly int count;
        private int index = -1;

        internal Walk(Roster<T> roster)
        {
            this.roster = roster;
            count = roster.members.Count;
            roster.walks++;
        }

        public readonly T Current => roster.members[index]!;

        public bool MoveNext()
        {
            while (++index < count)
            {
                if (roster.members[index] != null)
                    return true;
            }

            return false;
        }

        public readonly void Dispose()
        {
            roster.walks--;
            roster.CloseGapsIfMany();
        }
    }
}
