using System.Text.Json;

namespace PennyRow.Sandbox.Ads;

/// <summary>One shop's advertisement, as spots.json has it. The name and the slogan are keys of the language table.</summary>
internal sealed record Spot(int Store, string Name, string Slogan, string Colour)
{
    public string Item => "icn_shop/shop" + Store;
    public Color Tint => Color.Rgb(Convert.ToUInt32(Colour, 16));

    /// <summary>None if the document is missing or faulty.</summary>
    public static Spot[] ReadAll(Documents documents)
    {
        try
        {
            return JsonSerializer.Deserialize<Spot[]>(documents.Read("spots.json") ?? "", JsonSerializerOptions.Web) ?? [];
        }
        catch (JsonException)
        {
            Log.Warning("sandbox/spots.json cannot be read, so there are no ads to show.");
            return [];
        }
    }

    /// <summary>Fills a template by the names of its parts, of which it may have any number.</summary>
    public void Dress(Node ad)
    {
        foreach (var part in ad.Descendants())
        {
            switch (part.Name)
            {
                case "imgItem": ToolMgr.SetSprite(part.Get<Image>(), Item); break;
                case "imgTint": part.Get<Image>().Color = Tint; break;
                case "imgPale": part.Get<Image>().Color = Tint.Mix(Color.White, 0.5f); break;
                case "txtName": Util.SetText(part.Get<Label>(), Name); break;
                case "txtSlogan": Util.SetText(part.Get<Label>(), Slogan); break;
            }
        }
    }
}
