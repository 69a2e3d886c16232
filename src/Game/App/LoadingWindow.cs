namespace PennyRow.Game.App;

/// <summary>Shown while the tables load. Its template does all the moving.</summary>
public sealed class LoadingWindow : BaseWindowWrapper<LoadingWindow>;
