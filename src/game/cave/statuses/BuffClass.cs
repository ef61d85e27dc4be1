namespace Vexmoor.Game.Cave;

/// <summary>The statuses that a companion or a monster is under.</summary>
public sealed class BuffClass : Component
{
    internal BuffIconManager buffIconManager = null!;
    private readonly HashSet<Buff> flags = [];

    public bool IsZhongDu => Has(Buff.zhongDu);
    public bool IsSleep => Has(Buff.sleep);
    public bool IsMiHuo => Has(Buff.miHuo);
    public bool IsLiuXue => Has(Buff.liuXue);
    public bool IsChenMo => Has(Buff.chenMo);
    public bool IsZhaoHuo => Has(Buff.zhaoHuo);
    public bool IsPoFang => Has(Buff.poFang);
    public bool IsBingDong => Has(Buff.bingDong);
    public bool IsYunXuan => Has(Buff.yunXuan);
    public bool IsHunLuan => Has(Buff.hunLuan);
    public bool IsHuDun => Has(Buff.fangYu);
    public bool IsJiSu => Has(Buff.hitCDUp);
    public bool IsJiNengCDUp => Has(Buff.jiNengCDUp);
    public bool IsWuDi => Has(Buff.wuDi);
    public bool IsGongJiQiangHua => Has(Buff.gongJiQiangHua);
    public bool IsXianJing => Has(Buff.xianJing);
    public bool IsBianYang => Has(Buff.bianYang);
    public bool IsTunShi => Has(Buff.tunShi);
    public bool IsWangZhu => Has(Buff.wangZhu);
    public bool IsShiHua => Has(Buff.shiHua);

    /// <summary>Petrified, swallowed, frozen or asleep, any of which stops monsters and companions alike.</summary>
    public bool IsHeld => IsShiHua || IsTunShi || IsBingDong || IsSleep;

    public bool Has(Buff buff) => flags.Contains(buff);

    /// <summary>A blow after broken armour and the shield, still in single precision.</summary>
    public float Taken(long damage) => (IsPoFang ? damage * 2 : damage) * (IsHuDun ? 0.5f : 1f);

    /// <summary>Starts a status with its text and icon, or lowers its flag; an icon ends by its own timer.</summary>
    public void SetBuff(Node go, Vector2 zuoBiao, Buff buff, bool isBuff)
    {
        if (isBuff)
        {
            string name = GetBuffXinXi.Instens().GetBuffName(buff);
            bool helps = buff is Buff.hitCDUp or Buff.jiNengCDUp or Buff.wuDi or Buff.fangYu or Buff.gongJiQiangHua;
            Color color = helps ? Color.Green : Color.Red;
            if (Node.Tag == CaveTags.Companion)
                MSK_CWWenZiTX.Instens.PlayColorText(zuoBiao, color, name);
            else
                TeXiaoPool.Instens.PlayWenBenTiShi(zuoBiao, color, name);
            buffIconManager.SetBuff(buff, go, true);
        }

        SetBuffBool(buff, isBuff);
    }

    /// <summary>Sets the flag alone.</summary>
    public void SetBuffBool(Buff buff, bool b)
    {
        if (b)
            flags.Add(buff);
        else
            flags.Remove(buff);
    }
}
