/*
 * Keeps a label's text and a caret index in step while the player types. Insert, the Text setter
 * and the editing keys all go through Edit, which stores both and calls OnFocus to restart the
 * blink. Blink measures the caret's place only once, as it starts, so a caret moved without that
 * restart would be drawn in its old place.
 */
namespace PennyRow.Engine.Controls;

/// <summary>One line of typed text. It needs the children "Text" (a left-aligned label holding "Caret") and "Placeholder".</summary>
public sealed class TextField : Control
{
    private const int MaxLength = 120;
    private const float BlinkSeconds = 0.5f;

    private Routine? blink;
    private int caret;

    public string Text
    {
        get => Label.Text;
        set => Edit(value, value.Length);
    }

    private Label Label => field ??= Node.Get<Label>("Text");
    private Node Caret => field ??= Node.Child("Text/Caret");

    protected override void OnDisable()
    {
        if (Runtime.Current.Input.Typing == this)
            Runtime.Current.Input.Typing = null;
    }

    internal override void OnPress(PointerEvent pointer)
    {
        caret = Text.Length;
        Runtime.Current.Input.Typing = this;
    }

    internal void OnFocus(bool focused)
    {
        blink?.Stop();
        // Blink begins by flipping this, so hiding it here makes the caret show first after every
        // edit.
        Caret.Active = false;
        if (focused)
            blink = Run(Blink());
    }

    internal void Insert(string typed)
    {
        // With 118 characters present only 2 more are taken; a count below zero, possible because
        // the Text setter has no limit, takes none.
        string clean = string.Concat(typed.Where(c => !char.IsControl(c)).Take(MaxLength - Text.Length));
        Edit(Text.Insert(caret, clean), caret + clean.Length);
    }

    internal void OnKey(Key key)
    {
        // A surrogate pair is one step: with the caret at 2, behind a two-char emoji, this gives
        // 0. At the ends the arrow keys overshoot to -1 or Length + 1, which Edit clamps.
        int before = caret - (caret > 1 && char.IsLowSurrogate(Text[caret - 1]) ? 2 : 1);
        int after = caret + (caret < Text.Length - 1 && char.IsHighSurrogate(Text[caret]) ? 2 : 1);
        switch (key)
        {
            case Key.Backspace when caret > 0: Edit(Text[..before] + Text[caret..], before); break;
            case Key.Delete when caret < Text.Length: Edit(Text[..caret] + Text[after..], caret); break;
            case Key.Left: Edit(Text, before); break;
            case Key.Right: Edit(Text, after); break;
            case Key.Home: Edit(Text, 0); break;
            case Key.End: Edit(Text, Text.Length); break;
            case Key.Enter: Runtime.Current.Input.Typing = null; break;
        }
    }

    private void Edit(string text, int caretIndex)
    {
        Label.Text = text;
        caret = Math.Clamp(caretIndex, 0, text.Length);
        Node.Child("Placeholder").Active = text.Length == 0;
        OnFocus(Runtime.Current.Input.Typing == this);
    }

    private IEnumerable<Wait> Blink()
    {
        float width = Platform.Current.Metrics.TextWidth(Text[..caret]) * Label.Block.FontSize;
        Caret.LocalPosition = new Vector3(Label.Rect.Bounds.Min.X + width + 2, 0, 0);
        while (true)
        {
            Caret.Active = !Caret.Active;
            yield return Wait.Seconds(BlinkSeconds);
        }
    }
}
