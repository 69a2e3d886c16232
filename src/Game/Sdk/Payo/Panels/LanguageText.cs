namespace PayoNS;

/// <summary>Keeps its label's text in the SDK's language.</summary>
public sealed class LanguageText : Component
{
    public string textId = "";

    protected override void OnWake()
    {
        var text = Node.Get<Label>();
        PayoLanguage.AddText(textId, text);
        text.Text = PayoLanguage.GetText(textId);
        PayoBase.Log($"set language with {textId} {text.Text}");
    }
}
