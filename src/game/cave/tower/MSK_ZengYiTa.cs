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
    private ZengYiTaEnum taLeiXing;

    /// <summary>It has been used.</summary>
    private bool isKaiQi;

    public ZengYiTaEnum TaLeiXing => taLeiXing;

    /// <summary>Draws the tower's kind.</summary>
    public void SetZengYiTa()
    {
        int kind = Rand.Range(0, 3);
        taLeiXing = (ZengYiTaEnum)kind;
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
        var (buff, boost) = taLeiXing switch
        {
            ZengYiTaEnum.liLiang => (Buff.quanJu_GongJiQiangHua, "攻击力强化"),
            ZengYiTaEnum.minJie => (Buff.quanJu_JiSu, "攻击速度强化"),
            ZengYiTaEnum.shouHu => (Buff.quanJu_HuDun, "防御力强化"),
            _ => (Buff.wu, "无强化"),
        };
        MoShiKuUIXianShi.Instens.quanJuBuffIconManager.SetQuanJuBuff(buff, true);
        Prompts.SetTiShi("增益塔效果：" + boost);
    }

    protected override void OnCreate() => SetZengYiTa();
}
