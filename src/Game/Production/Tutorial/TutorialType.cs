namespace PennyRow.Game.Production.Tutorial;

/// <summary>The steps of the tutorial, each named after what finishes it. The values are saved.</summary>
public enum TutorialType
{
    UnlockStore,
    TouchCustomer,
    TouchLessor,
    TouchTransporter,
    StoreLvUp,
    HireManager,
    BuyBoost,
    UseBoost,
    LessorLvUp,
    WatchRv,
    Expedition,
}
