namespace Vexmoor.Game.Gear;

// The help text, and the reports of a dig.
public sealed partial class DiXiaChengUIManager
{
    private const string Help =
        "【说明】这里是获得宝石的地方，这个洞穴里充满了迷幻气体和强力的怪物，只有宝石精灵可以进入，玩家可以交付给宝石精灵木材和矿石让她帮你进入宝石洞穴冒险获得宝石。\n"
        + "【宝石精灵】宝石精灵每天的体力有限，每次冒险都会消耗1的体力。当体力用完后宝石精灵需要休息一天，第二天就会精力满满了。\n"
        + "【如何下到更深层】宝石精灵每冒险一层获得宝石后都会有50%的概率发现进入下一层的钥匙，或者被怪物攻击返回第一层。\n"
        + "【宝石稀有度】越到深层冒险获得的宝石稀有度和品阶越高哦～\n"
        + "【宝石的颜色】宝石的颜色对应英雄。\n"
        + "【宝石的品阶】宝石的品阶对应英雄的装备品阶。\n"
        + "【丢掉宝石】当挖到宝石后点击界面右上角的叉就会丢掉这个宝石。\n"
        + "【回到第一层】如果已经挖到深处，但是想回到第一层怎么办？只需要点击地面上宝石精灵的家，就可以回到第一层。";

    /// <summary>Said on going one layer deeper.</summary>
    private static readonly string[] tiShiXiaYiCeng =
    [
        "宝石精灵：\n我已发现下层的入口了～嘻嘻",
        "宝石精灵：\n可以去下一层冒险了～",
        "宝石精灵：\n下一层开启了～",
        "宝石精灵：\n发现了下一层的钥匙～",
        "宝石精灵：\n运气真不错呢～",
    ];

    /// <summary>Said on being driven back to the first layer.</summary>
    private static readonly string[] tiShiFanHui =
    [
        "宝石精灵：\n不妙！我们遭怪物袭击被迫回城～",
        "宝石精灵：\n哎～稿子断了还是回去休息吧～",
        "宝石精灵：\n哇！挖到一条蛇！快跑！！",
    ];

    /// <summary>Said on staying on the last layer.</summary>
    private static readonly string[] tiShiLiuXia =
    [
        "宝石精灵：\n庆幸自己能够留在这一层。",
        "宝石精灵：\n继续挖吧，这次能出传说？",
        "宝石精灵：\n远古宝石在哪里？",
    ];
}
