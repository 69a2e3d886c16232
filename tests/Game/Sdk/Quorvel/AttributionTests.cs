/*
 * Checks who hears an attribution answer and what is stored of it. The store is seeded through the
 * rig's texts before Start, then the listener is set, and answers are raised through
 * rig.Attribute, which is null until the SDK has started attribution.
 */
using QuorvelNS;

namespace PennyRow.Tests.Game.Sdk;

public sealed class AttributionTests
{
    private const string Key = "QUORVEL_ATTRINFO";

    private static readonly AttributionInfo Fresh = new("Poster", null, "", "Cat");

    [Theory]
    [InlineData("")]
    [InlineData("{ damaged")]
    [InlineData("[]")]
    public void Without_a_saved_record_the_listener_gets_the_first_answer_and_later_ones_are_only_saved(string saved)
    {
        using var rig = new SdkRig { Texts = { [Key] = saved } };
        var heard = new List<AttributionInfo>();
        rig.Start();
        Quorvel.SetAttributionInfoListener(heard.Add);
        Assert.Empty(heard);

        rig.Attribute(Fresh);
        rig.Attribute(Fresh with { network = "Radio" });

        Assert.Equal([Fresh], heard);
        // The null campaign is stored as an empty text.
        Assert.Equal("""{"network":"Radio","campaign":"","adgroup":"","createive":"Cat"}""", rig.Texts[Key]);
    }

    [Fact]
    public void A_saved_record_is_handed_over_at_once_and_alone()
    {
        // A missing campaign is read as "unknow", while an explicit null and an empty text stay as
        // they are.
        using var rig = new SdkRig { Texts = { [Key] = """{"network":"Organic","adgroup":null,"createive":""}""" } };
        var heard = new List<AttributionInfo>();
        rig.Start();
        Quorvel.SetAttributionInfoListener(heard.Add);
        rig.Attribute(Fresh);

        Assert.Equal([new AttributionInfo("Organic", "unknow", null, "")], heard);
        Assert.Equal(Fresh, Quorvel.GetAttributionInfo());
    }
}
