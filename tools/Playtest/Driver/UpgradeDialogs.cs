/*
 * Opens the store, office and station windows through WindowMgr instead of by taps, so CanTap is
 * not consulted.
 */
using PennyRow.Game.Production.Car;
using PennyRow.Game.Production.Station;
using PennyRow.Game.Production.Stores;

namespace PennyRow.Playtest.Driver;

public static class UpgradeDialogs
{
    extension(Player player)
    {
        public void OpenStore(int storeID)
        {
            StoreWindow.Instance.storeID = storeID;
            player.Open<StoreWindow>();
        }

        public void OpenOffice() => player.Open<LessorWindow>();

        public void OpenStation() => player.Open<TransportWindow>();

        private void Open<T>() where T : BaseWindow
        {
            WindowMgr.Instance.OpenWindow<T>();
            // 36 steps at the default frame length; a fault during them throws here.
            player.Wait(0.6);
        }
    }
}
