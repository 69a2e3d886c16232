using PennyRow.Game.Production.Map;

namespace PennyRow.Playtest.Driver;

/// <summary>The ways through the map, by taps.</summary>
public static class WorldMap
{
    extension(Player player)
    {
        public void OpenMap()
        {
            if (!player.IsOpen<MapWindow>())
                player.Tap("imgButtom/btnMap");
        }

        /// <summary>Buys a locked area, and brings out the travel button of an unlocked one.</summary>
        public void TapArea(int areaID) => player.Tap($"Area/{areaID}/Button");

        public void TravelTo(int areaID)
        {
            player.OpenMap();
            player.TapArea(areaID);
            player.Tap($"Buttons/btn_{areaID}");
        }

        public void OpenCollectPanel()
        {
            player.OpenMap();
            player.Tap("Collect/btnCollect");
        }

        /// <param name="row">The area's place among the unlocked ones, from 0.</param>
        public void OpenPrestigeDialog(int row)
        {
            player.OpenMap();
            if (!player.Sees("Prestige/Panel"))
                player.Tap("Prestige/btnPrestige");
            player.Tap($"view{row}/imgPrestige/btnPrestige");
        }

        /// <summary>Taps through the reward popups that are queued, and says what each of them said.</summary>
        public List<string> ReadRewards()
        {
            var said = new List<string>();
            while (player.IsOpen<TipWindow>())
            {
                said.Add(player.Read("Win_TipWindow/imgBG/imgDesc/txtDesc"));
                player.Tap("Win_TipWindow/btnClose", settle: 2 * Player.Settle);
            }

            return said;
        }

        public void OpenExpeditions()
        {
            player.OpenMap();
            player.Tap("Win_MapWindow/btnExpedition");
        }
    }
}
