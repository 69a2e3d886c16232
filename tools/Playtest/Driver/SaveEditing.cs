using System.Globalization;
using PennyRow.Game.Growth.Managers;

namespace PennyRow.Playtest.Driver;

/// <summary>Writes progress straight into a save, under the game's own keys.</summary>
public static class SaveEditing
{
    private const int FirstStoreManager = 1;
    private const int FirstCarManager = 19;
    private const int FirstStationManager = 35;

    extension(IKeyValueStore save)
    {
        /// <summary>With the rating prompts and the very first return behind the player as well.</summary>
        public IKeyValueStore PastTutorial()
        {
            save.SetInt("TutorialIndex", 11);
            save.SetInt("RateCount", 3);
            save.SetInt("GameTimes", 1);
            return save;
        }

        /// <param name="units">Powers of a thousand.</param>
        public IKeyValueStore Coins(int worldID, double number, int units = 0) =>
            save.Amount("CoinKey_" + worldID, number, units);

        public IKeyValueStore SuperCash(double number) => save.Amount("SuperCash", number, 0);

        public IKeyValueStore Amount(string key, double number, int units)
        {
            save.SetString("NUMBER_KEY" + key, number.ToString(CultureInfo.InvariantCulture));
            save.SetInt("UNITS_KEY" + key, units);
            return save;
        }

        /// <summary>Makes an area the current one.</summary>
        public IKeyValueStore InArea(int areaID)
        {
            save.SetInt("CurAreaIDKey", areaID);
            save.SetInt("CurWorldIDKey", areaID / 1000 * 1000);
            return save;
        }

        /// <summary>Unlocks an area and opens its first stores, with the road blocks among them gone.</summary>
        /// <param name="haulerLevel">The level of the car and of the station.</param>
        public IKeyValueStore Street(int areaID, int[] storeLevels, int haulerLevel = 1)
        {
            save.SetInt("Area_Unlock_" + areaID, 1);
            save.SetInt("LessorLv_" + areaID, haulerLevel);
            save.SetInt("TransportLv_" + areaID, haulerLevel);
            for (int storeID = 1; storeID <= storeLevels.Length; storeID++)
            {
                save.SetInt($"AreaStore_{areaID}_{storeID}", storeLevels[storeID - 1]);
                save.SetInt($"TimeLock_{areaID}_{storeID}", 0);
            }

            return save;
        }

        /// <summary>Puts a manager in the car, the station and every open store of an area that has none yet.</summary>
        public IKeyValueStore Managed(int areaID)
        {
            save.Hire(areaID, ManagerPost.Lessor, FirstCarManager).Hire(areaID, ManagerPost.Transport, FirstStationManager);
            for (int storeID = 1; save.GetInt($"AreaStore_{areaID}_{storeID}", 0) > 0; storeID++)
                save.Hire(areaID, ManagerPost.Store, FirstStoreManager + (storeID - 1) * 5 % 18, storeID);
            return save;
        }

        /// <summary>Hires the manager of a table row and puts them to work.</summary>
        public IKeyValueStore Hire(int areaID, ManagerPost post, int managerID, int storeID = 0)
        {
            int sid = save.GetInt($"ManagerCount_{areaID}_{post}", 0) + 1;
            save.SetInt($"ManagerCount_{areaID}_{post}", sid);
            save.SetInt($"ManagerIndex_{areaID}_{post}_{sid}", managerID);
            save.SetInt($"ManagerIsAssigned{areaID}_{post}_{sid}", 1);
            save.SetInt($"{post}CurManagerSID_{areaID}{(storeID > 0 ? "_" + storeID : "")}", sid);
            return save;
        }
    }
}
