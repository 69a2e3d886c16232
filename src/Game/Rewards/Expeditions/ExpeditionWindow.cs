/*
 * Switches between three faces: idle, the list on the plane, and the running expedition. Taps
 * change ExpeditionMgr, whose start and completion messages lead back to ShowFace, so starting or
 * collecting needs no redraw of its own. Only the way from idle to the list is the window's own
 * state. The ticker keeps the countdown and the re-roll button current.
 */
using PennyRow.Game.Framework.Ads;

namespace PennyRow.Game.Rewards.Expeditions;

/// <summary>Shows the airship at its mooring, the three journeys to choose from, or the one that is under way.</summary>
public sealed class ExpeditionWindow : BaseWindowWrapper<ExpeditionWindow>
{
    private readonly Ticker ticker = new();
    private Node idle = null!;
    private Node curExpedition = null!;
    private Node plane = null!;
    private Node btnAD = null!;
    private Button btnRandom = null!;
    private Label txtRandom = null!;
    private ExpeditionView curView = null!;
    private RowList<ExpeditionView> viewList = null!;

    private static ExpeditionMgr Expeditions => ExpeditionMgr.Instance;

    protected override void InitCtrl()
    {
        idle = Node.Child("imgBG/idle");
        curExpedition = Node.Child("imgBG/curExpedition");
        // The slot is ignored because CompleteExpedition works on the running one. Its message
        // then brings the idle face back.
        curView = new ExpeditionView(curExpedition, _ => Expeditions.CompleteExpedition());

        plane = Node.Child("ExpeditionPlane");
        btnRandom = plane.Get<Button>("scroll/plane/btnRandom");
        txtRandom = btnRandom.Node.Get<Label>("Text");
        // Select starts the slot's journey, and the message this sends closes the list through
        // ShowFace.
        viewList = new(plane.Child("scroll/plane/list/expedition"), row => new ExpeditionView(row, slot => slot.Select()));

        btnAD = Node.Child("imgBG/btnAD");
        btnAD.Get<Label>("txtTime").Text = "-" + ToolMgr.DurationText(ExpeditionMgr.accelerateTime);
        AdButton.On(btnAD, ADType.ExpeditionAccelerate, Accelerate);
    }

    protected override void OnPreOpen() => ShowFace();

    protected override void InitMsg() => WhileOpen
        .On(Node.Get<Button>("imgBG/btnClose"), CloseWindow)
        .On(idle.Get<Button>("btnExpedition"), ShowList)
        .On(btnRandom, Reroll)
        .On(SendType.StartExpedition, ShowFace)
        .On(SendType.CompleteExpedition, ShowFace);

    protected override void Update()
    {
        if (!ticker.Tick())
            return;

        RefreshTime();
        if (plane.Active)
            RefreshRandom();
    }

    private void ShowFace()
    {
        var running = Expeditions.Running;
        plane.Active = false;
        idle.Active = running == null;
        curExpedition.Active = running != null;
        if (running != null)
            curView.SetData(running);
        // Comes last because it goes by curExpedition.Active and needs the slot that SetData has
        // just stored.
        RefreshTime();
    }

    private void ShowList()
    {
        viewList.Show(Expeditions.infoList, (view, slot) => view.SetData(slot));
        RefreshRandom();
        (idle.Active, plane.Active) = (false, true);
    }

    private void RefreshTime()
    {
        btnAD.Active = curExpedition.Active && !Expeditions.IsComplete();
        // The guard matters: until a first SetData the view has no slot whose time it could divide
        // by.
        if (curExpedition.Active)
            curView.RefreshTime(Expeditions.CountTime());
    }

    private void RefreshRandom()
    {
        // A game that is left running over midnight gets its re-roll too.
        Expeditions.RefreshDay();
        txtRandom.Text = Expeditions.CanRandom ? Util.Translate("Random") : ToolMgr.Format3LengthTime(Expeditions.CoolDown);
        btnRandom.Image.Color = Expeditions.CanRandom ? Color.White : Color.Gray;
    }

    private void Reroll()
    {
        // Does nothing while the re-roll is spent, so a tap on the grey button merely redraws the
        // list.
        Expeditions.RandomExpedition();
        ShowList();
    }

    private void Accelerate()
    {
        // Moves the start back and leaves the journey's length alone. With 1000 seconds left, the
        // 1800 taken off bring CountTime to 0, and the redraw swaps this button for the collecting
        // one.
        Expeditions.ADAccelerate();
        RefreshTime();
    }
}
