using PennyRow.Game.Growth.Managers;

namespace PennyRow.Playtest.Driver;

public static class ManagerDialogs
{
    extension(Player player)
    {
        /// <param name="storeID">0 for the car and the station.</param>
        public void OpenManagers(ManagerPost post, int storeID = 0)
        {
            ManagerWindow.Instance.SetPost(post, storeID);
            player.Wait(0.6);
        }
    }
}
