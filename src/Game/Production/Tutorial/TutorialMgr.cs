using PennyRow.Game.Framework.Ads;
using PennyRow.Game.Growth.Managers;

namespace PennyRow.Game.Production.Tutorial;

/// <summary>The whole tutorial is one saved number. Features stay out of sight until it reaches their step.</summary>
public sealed class TutorialMgr : Singleton<TutorialMgr>
{
    public const string TUTORIAL_INDEX_KEY = "TutorialIndex";
    private const int SkippedIndex = 100;

    private readonly Saved<int> m_tutorialIndex = Saved.Int(TUTORIAL_INDEX_KEY);

    public int TutorialIndex { get => m_tutorialIndex.Value; set => m_tutorialIndex.Value = value; }

    public void Init() => Send.RegisterMsg(SendType.NextTutorial, _ => NextTutorial());

    /// <summary>No named step once the tutorial is over.</summary>
    public TutorialType GetTutorialType() => (TutorialType)TutorialIndex;

    public bool IsAt(TutorialType step) => GetTutorialType() == step;

    public bool IsPast(TutorialType step) => GetTutorialType() > step;

    /// <summary>The player has done what a step teaches. Nothing happens unless it is the current one.</summary>
    public void Finish(TutorialType step)
    {
        if (IsAt(step))
            Send.SendMsg(SendType.NextTutorial);
    }

    /// <summary>For steps that end some time after the tap that they ask for.</summary>
    public void HideFingerAt(TutorialType step)
    {
        if (IsAt(step))
            Send.SendMsg(SendType.HideTutorial);
    }

    /// <summary>While the finger is on the first manager's seat, the other tap hints keep quiet.</summary>
    public bool PointsAtHiring(int areaID) =>
        IsAt(TutorialType.HireManager) && ManagerMgr.Instance.GetPostInfo(areaID, ManagerPost.Store)?.CanHire() == true;

    public void SkipTutorial()
    {
        TutorialIndex = SkippedIndex;
        Send.SendMsg(SendType.HideTutorial);
        Send.SendMsg(SendType.TutorialChange);
        Send.SendMsg(SendType.SkipTutorial);
        Send.SendMsg(SendType.UnlockOrder);
    }

    private void NextTutorial()
    {
        Send.SendMsg(SendType.HideTutorial);
        if (!IsAt(TutorialType.UnlockStore))
            FBMgr.Log_FB_Event($"tutorial_{GetTutorialType()}_complete");
        if (IsAt(TutorialType.HireManager))
            Send.SendMsg(SendType.UnlockOrder);

        TutorialIndex++;
        Log.Info(GetTutorialType().ToString());
        Send.SendMsg(SendType.TutorialChange);
    }
}
