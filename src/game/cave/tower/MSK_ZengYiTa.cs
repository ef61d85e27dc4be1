namespace Vexmoor.Game.Cave;

/// <summary>A tower that gives the party one boost, once.</summary>
public sealed class MSK_ZengYiTa : CaveComponent
{
    private static readonly Color[] Glows = [Color.Red, Color.Yellow, Color.Blue];

    /// <summary>The crystal and its glow together.</summary>
    internal Node shuiJingGO = null!;

    internal Image shuiJingImage = null!, guangImage = null!;
    internal Sprite[] shuiJingSprites = [];
    internal Collider taCollider = null!;
    private bool isKaiQi;

    public ZengYiTaEnum TaLeiXing { get; private set; }

    /// <summary>What a kind of tower is called, what its boost is called, and the boost.</summary>
    public static (string Title, string Boost, Buff Buff) Describe(ZengYiTaEnum? kind) => kind switch
    {
        ZengYiTaEnum.liLiang => ("红色水晶之塔", "攻击力强化", Buff.quanJu_GongJiQiangHua),
        ZengYiTaEnum.minJie => ("黄色水晶之塔", "攻击速度强化", Buff.quanJu_JiSu),
        ZengYiTaEnum.shouHu => ("蓝色水晶之塔", "防御力强化", Buff.quanJu_HuDun),
        _ => ("没有水晶的塔", "无强化", Buff.wu),
    };

    /// <summary>Draws the tower's kind.</summary>
    public void SetZengYiTa()
    {
        int kind = Rand.Range(0, 3);
        TaLeiXing = (ZengYiTaEnum)kind;
        shuiJingImage.Sprite = shuiJingSprites[kind];
        guangImage.Color = Glows[kind];
    }

    /// <summary>Becomes the tower under the crosshair.</summary>
    public void TianJiaZengYiTa() => Manager.AddZengYiTa(this);

    public void YiChuZengYiTa() => Manager.RemoveZengYiTa();

    /// <summary>Uses the tower up and starts its boost.</summary>
    public void OpenZengYiTa()
    {
        if (isKaiQi)
            return;
        isKaiQi = true;
        taCollider.Enabled = false;
        shuiJingGO.Hide();
        var (_, boost, buff) = Describe(TaLeiXing);
        MoShiKuUIXianShi.Instens.quanJuBuffIconManager.SetQuanJuBuff(buff, true);
        Prompts.SetTiShi("增益塔效果：" + boost);
    }

    protected override void OnCreate() => SetZengYiTa();
}
