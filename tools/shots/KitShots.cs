/*
 * Photographs the prompts and a sampler of the interface kit in one journey from a new save.
 * ShowEveryNotice raises the notices and hands back their manager, which Take then uses for the
 * dialog. The sampler is a panel built only for the picture, and most of its controls have no
 * action attached. The battle notice comes last because it needs a stage to be entered.
 */
namespace Vexmoor.Tools;

/// <summary>The pieces of the kit side by side, and the prompts.</summary>
public sealed class KitShots : IShots
{
    public void Take(Camera camera)
    {
        using Journey game = Journey.From(Saves.New);
        TiShiManager prompts = ShowEveryNotice();
        camera.Shoot(game, "prompt-tips");
        // Gives the notices time to leave before the dialog is raised.
        game.Wait(5);
        // Only 返回 is given an action here, closing the dialog, and so it is the button clicked
        // below.
        prompts.SetQiangZhiTiShi("提示", "现在要跳转到完成该任务的关卡吗？", "返回", prompts.CloseQiangZhiTiShi, "确定", null);
        camera.Shoot(game, "prompt-dialog");
        // Type finds the field by its placeholder, so this text must match the one passed to
        // Kit.Field in Sampler.
        camera.Shoot(game.Click("返回").Place(Sampler()).Type("请输入账号", "player@例子.org"), "kit");
        game.Close().EnterStage(1);
        Prompts.SetTiShi_ZS("战斗力", "+1844.67京", Color.White);
        camera.Shoot(game, "prompt-battle-notice");
    }

    /// <summary>Two tips, a refusal, two item notices, a text notice and the power notice, all at once.</summary>
    public static TiShiManager ShowEveryNotice()
    {
        // Nothing waits between the calls, so the notices are up together when the caller takes
        // its picture.
        TiShiManager prompts = TiShiManager.Instens;
        prompts.SetTiShi("家园等级提升！");
        prompts.SetTiShi("签到成功，获得:钻石+6\n明天再来吧");
        prompts.SetCuoWuTiShi("资源不足！");
        prompts.SetTiShi_R(Resources.Sprite("ZhuangBeiSprites/01_03"), true, "12级", "精铁长剑", "+1", "新");
        prompts.SetTiShi_R(Icons.Experience, false, "", "很长的物品名字", "+38.20万", "");
        prompts.SetTiShi_R_WenBen(Resources.Sprite("UI_Icon/UI_RenWu"), true, "签到任务已完成", "请打开奖励界面领取奖品，不然明天就没有了");
        prompts.SetTiShi_ZS("战斗力", "+1260", Color.Green);
        return prompts;
    }

    /// <summary>
    /// The out variables are assigned while the arguments of Body are evaluated, and the closing
    /// Set fills them in afterwards. Placed ahead of Body, that Set would not compile. The sample
    /// values agree with each other: the bar is filled to 0.64, which is 51.20 of 80.00.
    /// </summary>
    private static Panel Sampler() => new Panel("界面组件", 1000, 1640).Body(Kit.Column(24,
        new Tabs(["属性", "升级", "技能", "皮肤"], _ => { }),
        Kit.Row(24,
            Kit.Counter(Icons.Diamond, out Label diamonds, 280),
            Kit.Amount(Icons.Wood, out Label wood),
            Kit.Slot(120, out Image item),
            Kit.MenuButton(Icons.Of("Mail"), "邮件", null).With(Kit.RedDot().At(50, 50)),
            Kit.Help(null)),
        Kit.Row(24, Kit.Button("返回", null, Tone.Blue, 280), Kit.Button(Icons.Diamond, "600", null, Tone.Gold, 280),
            Kit.Button("已领取", null, Tone.Green, 280).Set(button => button.Interactable = false)),
        Kit.Bar(880, 56, Palette.Red, out Image fill, out Label health),
        Kit.Row(24, Kit.Toggle("记住密码").Set(toggle => toggle.IsOn = true), Kit.Slider(240), Kit.Dropdown(["普通", "精英"])),
        Kit.Field("请输入账号", 880),
        Kit.Stat("攻击力", out Label attack, 860),
        Kit.Article(888, 200, out Label article),
        Kit.List(888, 440, Kit.Grid(4, 12, Enumerable.Range(1, 12).Select(pet =>
            Kit.Card(204, 240).With(Kit.Icon($"ChongWuSprites/{pet:00}_00", 170).At(0, 24), Kit.Text($"{pet}级", 30).At(0, -90))))))
        .At(0, -24)
        .Set(_ =>
        {
            (diamonds.Text, wood.Text, health.Text, attack.Text) = ("1260", "38.20万", "51.20万/80.00万", "2048");
            (item.Sprite, fill.Fill) = (Icons.Key, 0.64f);
            // Four copies make the text run over several lines, with a colour tag, Latin letters
            // and digits among the Chinese.
            article.Text =
                string.Concat(Enumerable.Repeat("每次点击都会造成<color=#ffc83d>麒麟臂</color>的伤害，并获得同样多的 EXP 12345。", 4));
        }));
}
