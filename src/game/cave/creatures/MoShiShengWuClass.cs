namespace Vexmoor.Game.Cave;

/// <summary>Anything that the companions can attack: a monster or an ore.</summary>
public abstract partial class MoShiShengWuClass : CaveComponent
{
    public const int Normal = 0, Elite = 1, Lord = 2;

    /// <summary>The rarity, which picks the entry of every array of the record.</summary>
    public int guaiWuXiYouDu;

    public long HP;
    public bool isDead;

    internal int shengWuID;
    internal GongJiLeiXing gongJiLeiXing;

    /// <summary>The body, and for a monster then its attack circle.</summary>
    internal Collider[] shengWuColliders = [];

    /// <summary>The selection ring and the HP bar.</summary>
    internal Node xuanZeGO = null!, xueTiaoGO = null!;

    internal Image xueTiaoImage = null!;
    internal Label xueLiangText = null!, shengWuNameText = null!;

    protected MoWuClass moWuDate = null!;


    /// <summary>The base HP and the base essence of each rarity.</summary>
    protected long[] HP_JiBen = [];
    private int[] jingHuaConst = [];

    public virtual long HPMax => HP_JiBen[guaiWuXiYouDu] * Floor;

    /// <summary>The essence that its death pays.</summary>
    public int JingHuaConst => (int)((1.0 + 0.2 * Floor) * (jingHuaConst[guaiWuXiYouDu] * Floor));

    public string ShengWuName => moWuDate.Name + guaiWuXiYouDu switch
    {
        Lord => "(领主)",
        Elite => "(精英)",
        _ => "",
    };

    /// <summary>Where its effects and texts appear.</summary>
    protected Vector2 EffectPoint => Node.Position + new Vector2(0, 50);

    public virtual void SetShengWu() => Init();

    public virtual void Init()
    {
        chuShiWeiZhi = shengWuImage.Position;
        moWuDate = Manager.GetMoWuDate(shengWuID) ?? throw new InvalidDataException($"The cave has no creature {shengWuID}.");
        xueTiaoImage.Color = gongJiLeiXing switch
        {
            GongJiLeiXing.ZhuDong => Color.Red,
            GongJiLeiXing.BeiDong => new Color(1, 0.7f, 0),
            GongJiLeiXing.Wu => new Color(0, 0.7f, 1),
            _ => Color.Blue,
        };
        shengWuNameText.Text = ShengWuName;
        SetDrops(moWuDate.DiaoLuoWuPin[guaiWuXiYouDu]);
        jingHuaConst = moWuDate.JingHuaConst;
        HP_JiBen = moWuDate.HP;
        HP = HPMax;
        ShowHP();
        isDead = false;
        xuanZeGO.Active = xueTiaoGO.Active = shengWuShanShuo.Active = JingYingIcon.Active = false;
        SetZhuangTai(Idle);
        MoShiKuUIXianShi.Instens.xiaoHuiEventHandler += XiaoHui;
    }

    /// <summary>Joins or leaves the creatures inside the party's attack circle.</summary>
    public virtual void XuanZe(bool b) => Target(Manager.moShiKuShengWu, b);

    /// <summary>Joins or leaves the main targets, under the crosshair.</summary>
    public virtual void ZhuYaoGongJi(bool b) => Target(Manager.zhuGongDuiXiang, b);

    /// <summary>The crosshair has entered or left its own attack circle.</summary>
    public virtual void JinRuGongJiFanWei(bool b) { }

    /// <summary>Starts or ends a status.</summary>
    public virtual void ZhongBuff(Buff buff, bool isBuff) { }

    /// <summary>Takes a companion's blow.</summary>
    public virtual void BeiGongJi(long damage)
    {
        if (isDead)
            return;
        ShouShang();
        HP = Math.Max(0, HP - damage);
        if (HP > 0)
            ShowHP();
        else
            SiWang();
    }

    /// <summary>Dies, paying its essence and drops.</summary>
    public virtual void SiWang()
    {
        isDead = true;
        SiWangDongHua();
        xuanZeGO.Active = xueTiaoGO.Active = false;
        Manager.RemoveShengWu(this);
        MoShiKuUIXianShi.Instens.AddRenWuShu(JingHuaConst);
        DiaoLuoWuPin();
        XiaoHui();
    }

    /// <summary>Leaves the floor without paying anything.</summary>
    public void XiaoHui()
    {
        // The node lasts until the end of the frame, in which it must neither fight nor be killed.
        isDead = true;
        SetZhuangTai(Dead);
        MoShiKuUIXianShi.Instens.xiaoHuiEventHandler -= XiaoHui;
        Node.Destroy();
    }

    protected override void OnDestroy()
    {
        Run.Find<MoShiKuManager>()?.RemoveShengWu(this);
        Run.Find<MoShiKuManager>()?.RemoveZhuGong(this);
    }

    private void Target(List<MoShiShengWuClass> targets, bool joins)
    {
        if (joins)
            targets.Add(this);
        else
            targets.Remove(this);
        xuanZeGO.Active = xueTiaoGO.Active = joins;
    }

    private void ShowHP()
    {
        xueTiaoImage.Fill = (float)HP / HPMax;
        xueLiangText.Text = Big(HP);
    }
}
