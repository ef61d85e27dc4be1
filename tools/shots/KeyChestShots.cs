/*
 * Photographs the key chest room with three chests, without network time, and with nine chests in
 * mixed states, then opens one and shows its reward and the help.
 */
namespace Vexmoor.Tools;

/// <summary>The treasure room of the daily key chests.</summary>
public sealed class KeyChestShots : IShots
{
    public void Take(Camera camera)
    {
        using (Journey early = Journey.From(Saves.Early))
        {
            camera.Shoot(early.Click("KeyChests").Click("Chest0"), "keychests-three");
            camera.Shoot(early.Close().LoseNetworkTime().Click("KeyChests"), "keychests-offline");
        }

        using Journey game = Journey.From(Saves.Late, save =>
        {
            // This array and the next run in parallel, one entry per chest, and must stay equally
            // long. Index 1 has kind 2 and is not open yet, so Chest1 can be opened below.
            save.daoZeiBaoZangDate.BaoXiangLeiXingInt = [0, 2, 1, 0, 0, 1, 2, 0, 0];
            save.daoZeiBaoZangDate.BaoXiangIsOpen = [0, 0, 0, 1, 0, 1, 1, 0, 0];
        });
        camera.Shoot(game.Click("KeyChests").Click("Chest1"), "keychests-nine");
        camera.Shoot(game.Click("打开黄金宝箱"), "keychests-reward");
        camera.Shoot(game.Click("收下").Click("Help"), "keychests-help");
    }
}
