namespace PennyRow.Desktop.Saving;

/// <summary>News of the save for the player: a title that names what happened, and what to know about it. Both are keys of the language table.</summary>
public readonly record struct SaveNotice(string Title, string Text)
{
    public static readonly SaveNotice Restored = new("Save restored",
        "Your save was damaged, so its backup has taken its place. You may have lost some recent progress.");

    public static readonly SaveNotice Renewed = new("New game started",
        "Your save was damaged and had no backup, so a new game has begun. The damaged file was kept.");

    /// <summary>The news of a damaged save waits in the save by its text alone.</summary>
    public static SaveNotice Waiting(string text) => text == Renewed.Text ? Renewed : Restored with { Text = text };

    public static SaveNotice NotSaved(string text) => new("Progress not saved", text);
}
