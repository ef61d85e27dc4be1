/*
 * Ends a tooth-pulling visit through JieSuan, which picks a remark, pays out and opens the
 * settlement. Control arrives from the confirmed settle question, from the last good tooth, or one
 * second after a bite. The counts must be final by then: BaYaShiBai zeroes the diamonds before its
 * delay starts.
 */
namespace Vexmoor.Game.SideModes;

// The end of a visit: what it pays, and what the game has to say about it.
public sealed partial class BaYaManager
{
    /// <summary>Bitten at the first tooth.</summary>
    private static readonly string[] jieSuanTiShi_00 = ["我还能说什么呢？人背不能怪游戏！\n也不亏，起码有非气拿～"];

    /// <summary>Bitten late.</summary>
    private static readonly string[] jieSuanTiShi_01 =
    [
        "你人没了！知道不？说过多少次了，\n不！要！贪！！！",
        "你人已在怪物肚子里，给后人留下遗言：\n见好就结算，钻石堆成山！",
    ];

    /// <summary>Stopped in time.</summary>
    private static readonly string[] jieSuanTiShi_02 =
    [
        "这就对了，趁着怪物还没有醒，\n赶快拿好你的战利品离开这里吧！",
        "你个胆小鬼！应该再贪一下啊！！\n下一次奖励那么多呢！",
        "有总比没有好，反正已经咸鱼了～",
        "人要有追求！下次再贪一些，\n你值得拥有～",
    ];

    /// <summary>Pulled every good tooth.</summary>
    private static readonly string[] jieSuanTiShi_03 =
    [
        "牛哔！！！不贪怎么能赢？话说你要这么多牙齿做什么！难道有别的作用？",
        "一直贪，一直爽啊～舒服了～\n话说最高分为什么没有欧气拿？",
    ];

    /// <summary>
    /// Exact counts must stand above the discards: stopping at 11 takes the first arm, while a bite
    /// after 5 to 10 teeth falls through to the last.
    /// </summary>
    private static string Remark(bool success, int teeth) => (success, teeth) switch
    {
        (true, GoodTeeth) => Rand.Pick(jieSuanTiShi_03),
        (true, 0) => "你是来是干什么的？\n你好想什么也没有做啊？好好看看说明再来。",
        (true, _) => Rand.Pick(jieSuanTiShi_02),
        (false, 0) => Rand.Pick(jieSuanTiShi_00),
        (false, 1) => "下次来记得洗脸！",
        (false, 2) => "光洗脸还不行，也要记得洗手啊！",
        (false, 3) => "哎呦～手可真臭！！",
        (false, 4) => "下次找松动的牙齿拔，\n这是攻略，记下来。",
        (false, _) => Rand.Pick(jieSuanTiShi_01),
    };

    /// <summary>Pays the visit, once, and shows the settlement.</summary>
    private void JieSuan(bool success)
    {
        if (settled)
            return;
        // Also keeps MayChoose false from here on, even though BaYaChengGong clears dangQianYaChi
        // after the last good tooth.
        settled = true;
        jiangLiGO.Hide();
        jieSuanTiShiText.Text = Remark(success, baYaShu);
        jieSuanTiShiText.Color = success ? Color.Yellow : Color.Red;
        if (!success && baYaShu == 0)
        {
            Player.AddFeiQiShu(1);
            Prompts.SetTiShi("获得 非气+1");
        }
        wanMeiTiShiGO.Active = baYaShu == GoodTeeth;
        if (baYaShu == GoodTeeth)
            Player.AddWanMeiBaYa();

        baYaCiShuText.Display(baYaShu);
        // Teeth count even after a bite: with 3 pulled, it adds 3 teeth and 0 diamonds. Stopping
        // at 5 adds 5 teeth and jiangLis[5], which is 8 diamonds.
        Player.AddYaChi(baYaShu);
        huoDeZuanShiShuText.Display(huoDeZuanShi);
        Player.AddZuanShi(huoDeZuanShi);
        zuanShiText.Display(Player.baoShi);
        jieSuanUIGO.Show();
    }
}
