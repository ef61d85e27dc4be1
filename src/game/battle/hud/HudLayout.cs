/*
 * Builds node trees for the battle screen and wires them to the GameGUI passed in. Buttons get its
 * methods as handlers, while the labels, portrait and hint that it works with later are written
 * back into its fields. These builders must therefore run before GameGUI touches those fields.
 */
namespace Vexmoor.Game.Battle;

/// <summary>The battle screen's counters, menus and small panels.</summary>
internal static class HudLayout
{
    public static Node TopBar(GameGUI hud) => new Node().With(
        Kit.Box(Faces.Panel with { Bottom = Palette.PanelTop }, 1140, 260).At(0, 994).Solid(),
        Kit.Row(20,
            Kit.Counter(Icons.Experience, out hud.EXPText, 276),
            Kit.Counter(Icons.Diamond, out hud.baoShiText, 236),
            Kit.Counter(Icons.Power, out hud.ZDLText, 276),
            Kit.Counter(Icons.Key, out hud.YaoShiText, 180)).At(4, 914),
        Kit.MenuButton(Icons.Of("ArrowLeft"), "上一关", hud.ShangYiGuan, 108).At(-474, 790),
        NextStage(hud).At(474, 790));

    public static Panel Settings(GameGUI hud)
    {
        // The leaderboard entry is held by a ShengJiUI component, which is attached to the panel,
        // and the same node is then placed in the body.
        var leaderboard = new ShengJiUI { paiHangBangButtonGO = SettingsLayout.Entry("Ranking", "排行榜", hud.OpenPaiHang) };
        return SettingsLayout.Build(new SheZhiMusic(), hud.SetPingMu,
            SettingsLayout.Entry("Cloud", "清理内存", hud.QingLi),
            SettingsLayout.Entry("Megaphone", "吐槽评价", hud.OnClickTuCao),
            SettingsLayout.Entry("Gift", "更多游戏", hud.OnClickGengDuo),
            RewardLayout.ExtraRewardSwitch()).Attach(leaderboard).Body(leaderboard.paiHangBangButtonGO.At(0, -400));
    }

    /// <summary>
    /// Both buttons only hide the panel. The green one is handed out so that the caller can add the
    /// revival itself, and the portrait is left in hud.fuHuoPortrait.
    /// </summary>
    public static Panel Revive(GameGUI hud, out Button revive)
    {
        var panel = new Panel("复活", 800, 900);
        return panel.Body(
            Kit.Shine(560).At(0, 150),
            Kit.Icon("Battle/Wings", 520).At(0, 200),
            Kit.Picture(380).At(0, 150).Bobbing().Out(out hud.fuHuoPortrait),
            Kit.Message("消耗1次今日的广告次数，\n让倒下的队友立即满血归队！", 700, 130, 36).At(0, -150),
            Kit.Button("再等等", panel.Hide).At(-180, -320),
            Kit.Button("立即复活", panel.Hide, Tone.Green).At(180, -320).Out(out revive));
    }

    public static Node AdvertCover() => Kit.Backdrop(0.9f).Named("AdvertCover").Hidden().With(
        Kit.Icon(Icons.Of("Video"), 240).At(0, 110).Pulsing(),
        Kit.Text("广告播放中…", 48).At(0, -90));

    private static Button NextStage(GameGUI hud)
    {
        Button button = Kit.MenuButton(Icons.Of("ArrowRight"), "下一关", hud.XiaYiGuan, 108);
        // Starts hidden; ShowNextStageHint shows it when this stage is cleared and the next is
        // not, such as elite 1 after a first win on normal 49.
        hud.nextStageHint = button.Add(new Node().Hidden().With(
            Kit.Icon(Faces.Frame with { Radius = 30, Outline = Palette.Gold }, 116).Twinkling(),
            Kit.Icon(Icons.Of("Exclaim"), 52).At(-48, 48).Bobbing(10)));

        // The frame runs through the caption, which must stay in front.
        hud.nextStageHint.SiblingIndex = 0;
        return button;
    }
}
