using PennyRow.Game.Production.Areas;
using PennyRow.Game.Production.Stores;

namespace PennyRow.Tests.Game.Framework;

public sealed class SaveRangeTests
{
    /// <summary>Values that an older build, a bit flip or another program could leave in a save of a managed street.</summary>
    [Theory]
    [InlineData("NUMBER_KEYCoinKey_1000", "-500", "0")]
    [InlineData("NUMBER_KEYSuperCash", "-500", "0")]
    [InlineData("UNITS_KEYCoinKey_1000", -2, 0)]
    [InlineData("LessorLv_1001", -3, 1)]
    [InlineData("AreaStore_1001_1", 99999, 800)]
    [InlineData("TransportLv_1001", 99999, 2400)]
    [InlineData("RespawnCount_1001", -1, 0)]
    [InlineData("CurWorldIDKey", 9000, 1000)]
    [InlineData("CurWorldIDKey", 2000, 1000)]
    [InlineData("CurAreaIDKey", 9999, 1001)]
    [InlineData("TutorialIndex", -5, 0)]
    [InlineData("ChestCount_1", -4, 0)]
    public void A_value_out_of_range_is_brought_into_it_as_the_save_is_read_and_the_street_plays_on(string key, object stored, object fitted)
    {
        using var player = new Player(save =>
        {
            Saves.MidGame(save);
            if (stored is int number)
                save.SetInt(key, number);
            else
                save.SetString(key, (string)stored);
        });

        Assert.Equal(fitted, player.Game.Save.Values[key]);
        Assert.Single(player.LogLines, line => line.Contains($"'{key}'", StringComparison.Ordinal) && line.Contains("out of range", StringComparison.Ordinal));
        Assert.Equal((1000, 1001), (WorldMgr.Instance.CurWorlddID, AreaMgr.Instance.CurAreadID));

        player.Wait(5);
        Assert.True(StoreMgr.Instance.GetTotalGain(1001, false).IsPositive, "The street earns nothing.");
        Assert.Empty(player.WrongAmounts());
    }

    [Theory]
    [InlineData(1000, 2001, 2000, 2001)]
    [InlineData(9000, 9999, 1000, 1001)]
    public void The_current_world_is_its_areas_and_an_unknown_area_gives_way_to_the_first(int world, int area, int fittedWorld, int fittedArea)
    {
        using var player = new Player(save =>
        {
            save.SetInt("CurWorldIDKey", world);
            save.SetInt("CurAreaIDKey", area);
        });

        Assert.Equal((fittedWorld, fittedArea), (WorldMgr.Instance.CurWorlddID, AreaMgr.Instance.CurAreadID));
        player.Wait(1);
    }
}
