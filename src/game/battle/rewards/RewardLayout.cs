/*
 * Builds the controls around the end of a fight: the defeat and stage reward panels, the extra
 * chest and the automation switches. The builders also wire the logic, handing new nodes through
 * out arguments to the SkarvelsManager or to the component that later updates them. ExtraChest
 * therefore has to run before the fight first changes its chest count.
 */
namespace Vexmoor.Game.Battle;

/// <summary>What ends a fight and starts the next: the defeat panel, the extra chest and the switches of both.</summary>
public static class RewardLayout
{
    /// <summary>
    /// The order is on, then off, matching the index that both switch components use.
    /// </summary>
    private static readonly Sprite[] SwitchFaces = [Faces.Button(Tone.Green), Faces.Button(Tone.Dark)];

    /// <summary>The toggle of automatic replay (0) or of the automatic extra reward (1).</summary>
    public static Button AutomationToggle(int sheZhiID, float width = 720) =>
        Kit.Button("", null, Tone.Green, width).Attach(new KaiGuanZiDongShua(sheZhiID) { anNiuSprite = SwitchFaces });

    internal static Button ExtraRewardSwitch() =>
        Kit.Button("", null, Tone.Green, 396).Attach(new SheZhi_ZiDongGuangGao { anNiuSprite = SwitchFaces });

    /// <summary>
    /// Starts hidden; SetExtraChests shows it once a chest waits and an advert is left.
    /// </summary>
    internal static Button ExtraChest(SkarvelsManager fight) =>
        Kit.Clickable(null, null).Sized(108, 108).Named("ExtraChest").Hidden().Out(out fight.EWBaoXiangButton).With(
            Kit.Shine(170),
            Kit.Icon("UI_Icon/UI_icon_EWBaoXiang", 112).Bobbing(8),
            Kit.Box(Faces.Outlined(Palette.Red, 999, 4), 56, 44).At(28, -38)
                .With(Kit.Text("", 30, 48).Out(out fight.EWBaoXiangShuLiangText)));

    /// <summary>
    /// The replay gets 1, not 0, because there is no reward panel to empty here and its
    /// tongGuanJieMian stays null.
    /// </summary>
    internal static Panel Defeat(GameGUI hud) => new Panel("战斗失败", 920, 1000).WithoutClose().Body(
        Kit.Icon("Battle/Defeat", 440).At(0, 220),
        Kit.Message("全员倒下了……\n提升等级和装备，或者换一个克制它的同伴再来吧！", 820, 130, 34).At(0, -56),
        Replay(new ZiDongShua(1)).At(0, -210),
        Kit.Row(36,
            Kit.Button(Icons.Of("ArrowLeft"), "上一关", hud.ShangYiGuan, Tone.Blue, 340),
            Kit.Button(Icons.Of("Map"), "返回地图", hud.GuanKaJieMian, Tone.Blue, 340)).At(0, -384));

    /// <summary>
    /// The same reward nodes are laid out in the row and kept in the component's arrays, which is
    /// how CloseJiangLi can hide them.
    /// </summary>
    internal static Panel StageRewards(SkarvelsManager fight)
    {
        static Node Reward(Sprite icon) => Kit.Slot(150, out Image picture).Set(_ => picture.Sprite = icon);
        var rewards = new TongGuanJieMian
        {
            rewardRows = [Reward(Icons.Diamond), Reward(Icons.Experience), Reward(Icons.Of("Sword"))],
            extraRewardRows = [Reward(Icons.Key), Reward(Icons.Food)],
        };
        return new Panel("恭喜通关", 920, 1000).Attach(rewards).Body(
            Kit.Shine(480).At(0, 250),
            Kit.Icon("CaveSprites/GoldChestOpen", 340).At(0, 260),
            Kit.Row(16, [.. rewards.rewardRows, .. rewards.extraRewardRows]).At(0, -20),
            Kit.Button(Icons.Of("Video"), "额外奖励", fight.OnClickBaoXiang, Tone.Green, 420).At(0, -200)
                .Out(out rewards.extraRewardButton),
            Replay(new ZiDongShua(0) { tongGuanJieMian = rewards }).At(0, -366));
    }

    /// <summary>
    /// myButton is filled before Attach because ZiDongShua subscribes to it in OnCreate. The
    /// caption starts empty, as OnEnable writes it.
    /// </summary>
    private static Button Replay(ZiDongShua replay) =>
        Kit.Button("", null, Tone.Gold, 420, 150).Out(out replay.myButton).Attach(replay);
}
