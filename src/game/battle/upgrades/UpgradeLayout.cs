/*
 * Builds the upgrade panel with one row for the tap and one for each unit in the fight, then adds
 * the menu button that toggles it. Row makes the part common to both kinds and fills the fields
 * declared in UpgradeRow; HeroRow adds the health and diamond displays. The row objects are
 * created first and receive their labels through out arguments while the nodes are built.
 */
namespace Vexmoor.Game.Battle;

/// <summary>The upgrade panel and its button.</summary>
internal static class UpgradeLayout
{
    /// <summary>Returns the first hero's row, which the tutorial fills when she joins.</summary>
    public static UP_Heros Mount(BattleScene battle)
    {
        GameGUI hud = battle.Hud;
        var tap = new UP_Tap("麒麟臂");
        Node tapRow = Row(tap, hud, Kit.Icon(Icons.Skill(JiNeng.qiLinBi), 140));
        // Stored in an array because the query would create new rows at each enumeration, and the
        // row returned must be the very one mounted in the panel.
        UP_Heros[] heroes = [.. battle.Fight.units.Select(unit => new UP_Heros(unit))];
        hud.shengJi = battle.AddPanel(new Panel("升级", 1020, 1560).At(0, -10).Body(
            Kit.Icon(Icons.Power, 64).At(-430, 672),
            Kit.Heading("", 38, 420).Left().At(-180, 672).Out(out tap.zhanDouLiText),
            Kit.Counter(Icons.Experience, out Label experience, 300).At(280, 672)
                .Attach(new XianShiZiYuan { text = experience, ID = 2 }),
            Kit.Column(12, [tapRow, .. heroes.Select(row => HeroRow(row, hud))]).At(0, -62)));

        // The tap's price is read once, here. The prompt takes the lower of it and the first
        // hero's price: 100 and 80 give a threshold of 80.
        var hint = new UpgradePrompt([(long)Player.TapNeedEXP]);
        // The prompt sends one of these two trigger names at every update, so the names must match
        // those in UpgradePrompt.
        battle.AddMenuButton(Icons.Of("ArrowUp"), "升级", () => hud.OpenCloseUI(hud.shengJi)).With(
            Kit.Icon(Icons.Of("Exclaim"), 52).At(50, 52).Attach(hint).Animated(out hint.animator, (a, mark) => a
                .On("TiShi_ShengJi", Motions.Bob(mark, 12, 0.7f))
                .On("TiShi_XiaoShi", Motions.Unseen(mark).NoRestart())));
        return heroes[0];
    }

    /// <summary>
    /// The slot call assigns iconImage before the lambda runs, which is why the lambda can size it.
    /// The diamond counter shares the position of the experience price, and Init shows it only
    /// until the hero is recruited.
    /// </summary>
    private static Image HeroRow(UP_Heros row, GameGUI hud) => Row(row, hud, Kit.Slot(148, out row.iconImage).Set(slot =>
    {
        slot.Sprite = Faces.Well with { Fill = Palette.PanelTop };
        row.iconImage.Sized(140, 140);
    })).With(
        Kit.Amount(Icons.Of("Heart"), out row.hpText, 240).At(90, 0),
        Kit.Counter(Icons.Diamond, out row.jieSuoJiaGeText, 210).At(356, 50).Out(out row.jieSuoJiaGeGO));

    private static Image Row(UpgradeRow row, GameGUI hud, Node icon)
    {
        row.gameGUI = hud;
        // The order is fixed by the rows' OnUpdate: 0 is too dear, 1 affordable and 2 a hero to
        // recruit.
        row.spriteImage = [Faces.Button(Tone.Dark), Faces.Button(Tone.Green), Faces.Button(Tone.Gold)];
        row.shengJiSound = Resources.Clip("Sounds/Battle/LevelUp");
        // Celebrate triggers this effect by the name "ShengJi", so the two must agree.
        row.teXiaoShengJiGo = new BattleEffect().At(-390, 0).Once("ShengJi", 0.6f,
            Sparks.Pop(Sparks.Glow, 300).Tinted(Palette.Gold), Sparks.Rise("Icons/ArrowUp", 56, 5, 140, 110).At(0, -50));
        // Attach is called before the arguments of With assign the labels and the button, so Init
        // can work only once they are all set.
        return Kit.Card(956, 184).Attach(row).With(
            icon.At(-390, 0),
            Kit.Heading("", 38, 240).Left().At(-176, 54).Out(out row.nameText),
            Kit.Text("等级", 28).Tinted(Palette.Muted).At(2, 52),
            Kit.Text("", 34, 120).Left().At(98, 53).Out(out row.levelText),
            Kit.Amount(Icons.Of("Sword"), out row.attackText, 250).At(-174, 0),
            Kit.Text("", 28, 540).Left().Tinted(Palette.Muted).At(-26, -56).Out(out row.descriptionText),
            Kit.Amount(Icons.Experience, out row.priceText, 210).At(356, 50),
            Kit.Button("升级", row.OnClick, Tone.Green, 210, 96).At(356, -34).Out(out row.button),
            row.teXiaoShengJiGo);
    }
}
