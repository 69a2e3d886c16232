namespace PennyRow.Game.Growth.Managers;

/// <summary>A card of the manager window: the manager at the post, who can be taken off it, or one who waits for a job.</summary>
public sealed class ManagerView
{
    public ManagerView(Node go, ManagerWindow window, bool isCurManager)
    {
        Card = new ManagerCard(go, atWork: isCurManager);
        go.Get<Button>("btnAssign").OnClick(() => window.Assign(isCurManager ? 0 : Card.info!.Sid));
        go.Get<Button>("btnSale").OnClick(() => window.saleTip.Open(Card.info!));
    }

    public ManagerCard Card { get; }
}
