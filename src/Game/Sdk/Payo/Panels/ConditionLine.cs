namespace PayoNS;

/// <summary>One thing that a target asks for, in words, with how far the player has come.</summary>
internal sealed record ConditionLine(string Head, string Tail, bool Passes)
{
    /// <summary>The price first, then the target's conditions.</summary>
    public static IEnumerable<ConditionLine> Of(PayoItem item, TextMap texts)
    {
        yield return Line(PayoLanguage.GetText("CenterCanvas_ConditionText_Amount"), "cash",
            PayoBase.CentToString(PayoAchievementManager.GetCash()), PayoBase.CentToString(item.value), item.IsAffordable());

        foreach (var need in item.conditions)
            yield return Line(texts.GetText(need.textId), need.name, $"{need.Current}", $"{need.value}", need.Passes());
    }

    private static ConditionLine Line(string caption, string name, string current, string target, bool passes) => new(
        caption.Replace("$name", name).Replace("$", target),
        $"(<color={(passes ? "#00FF01FF" : "#F70707FF")}>{current}</color>/{target})",
        passes);
}
