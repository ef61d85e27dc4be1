/*
 * Builds the forge screen, a list of item cards per hero behind a row of hero tabs, and equips the
 * forge button on the map. Build creates the DuanZaoManager first so that the tabs can call it,
 * then hands it the tab buttons and the lists to switch between. Each card carries a
 * ZhuangBeiDuanZao, which redraws the nodes stored in it here.
 */
namespace Vexmoor.Game.Gear;

/// <summary>The look of the forge screen.</summary>
public static class ForgeLayout
{
    public static Panel Build()
    {
        var forge = new DuanZaoManager();
        var tabs = PictureTabs.Heroes(forge.OpenDuanZhao);
        forge.herosUI = tabs.Buttons;
        // List position is hero number minus one, matching the tab position that OpenDuanZhao
        // compares with.
        forge.herosZhuangBei = [.. Enumerable.Range(1, ZhuangBeiPool.HeroCount).Select(hero =>
            Kit.List(960, 1170, Kit.Column(12, ZhuangBeiPool.Instens.ItemsOf(hero).Select(Card))).At(0, -254))];
        // Needs both lists set, as it indexes herosUI; it leaves hero 1's cards active and the
        // others inactive.
        forge.OpenDuanZhao(0);
        return new Panel("锻造装备", 1020, 1740).Attach(forge).Body(
            Kit.Icon("Gear/Smithy", 290).At(-322, 664),
            Kit.Message("每锻造一次，装备的等级上限提高10级", 620, 100, 34).At(152, 724),
            Kit.Wallet(Icons.Wood, () => GearStock.Wood).At(0, 610),
            Kit.Wallet(Icons.Ore, () => GearStock.Ore).At(310, 610),
            tabs.At(0, 426)).Body(forge.herosZhuangBei);
    }

    /// <summary>Gives the map's forge its lock and its auto-forge icon.</summary>
    public static Button Building(Button place)
    {
        // Image and button are the same node, so the lock both darkens it and stops its clicks.
        var building = new DuanZaoChang(ZhuangBeiManager.ForgeStage) { image = place, myButton = place };
        return place.Attach(building)
            .With(Kit.Icon(Icons.Of("Anvil"), 96).Named("AutoForge").At(84, 96).Bobbing().Hidden()
                .Out(out building.ziDongDuanZaoGO));
    }

    private static Node Card(ZhuangBei item)
    {
        var card = new ZhuangBeiDuanZao(item.heroId, item.zhuangBeiId);
        // ZhuangBeiDuanZao.Init finds the cost rows by the path "SuoXuWuZi/WuZi_...", so these
        // names must change together with it.
        return Kit.Card(920, 196).Attach(card).With(
            Kit.Box(Faces.Outlined(Palette.PanelBottom, 24, 4), 168, 168).Named("Kuang").At(-360, 0).With(
                Kit.Picture(128).At(0, 12).Out(out card.iconImage),
                Kit.Box(Faces.Pill, 160, 40).At(0, -62).Out(out card.levelGO).With(Kit.Text("", 28, 148).Out(out card.levelText))),
            Kit.Heading("", 38, 460).Left().At(-26, 58).Out(out card.nameText),
            Kit.Text("", 32, 460).Left().At(-26, 6).Out(out card.levelMaxText),
            new Row { Spacing = 8, Align = Align.Start }.Sized(470, 60).Named("SuoXuWuZi").At(-22, -52).With(
                Kit.Amount(Icons.Wood, out _).Named("WuZi_MuCai"),
                Kit.Amount(Icons.Ore, out _).Named("WuZi_KuangShi"),
                Kit.Amount(Icons.Diamond, out _).Named("WuZi_ZuanShi")),
            Kit.Button("锻造", card.DuanZao, Tone.Gold, 210).At(336, 0).Out(out card.duanZaoButton));
    }
}
