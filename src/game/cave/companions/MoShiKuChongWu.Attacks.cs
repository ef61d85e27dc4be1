/*
 * Runs a living pet's attack frame by frame. Fight, called from OnUpdate, fills the blow gauge s
 * and the skill gauge j while there are targets, and a full gauge strikes or casts and then starts
 * again from zero. Blow and skill draw their targets separately through PickTarget. Damage and
 * Speed apply the party-wide effects kept in Manager to base values that OnCreate stores.
 */
namespace Vexmoor.Game.Cave;

// Blows and the pet's skill.
public sealed partial class MoShiKuChongWu
{
    private long demage;
    /// <summary>
    /// Half the pet's hitCD. A hitCD of 2 gives 1 second between blows, or 0.4 with both haste
    /// effects (1 * 0.8 * 0.5).
    /// </summary>
    private float speed;

    /// <summary>The hit gauge and the skill gauge, in seconds.</summary>
    private float s, j;

    public long Damage => demage * (Manager.isQuanJuDamageUp ? 2 : 1);

    /// <summary>Seconds between its blows.</summary>
    public float Speed => speed * (buffClass.IsJiSu ? 0.8f : 1) * (Manager.isQuanJuJiSu ? 0.5f : 1);

    private bool HasSkill => chongWu.xieDaiJiNeng != JiNeng.wu;

    /// <summary>What lies under the crosshair or, failing that, inside the attack circle.</summary>
    private static List<MoShiShengWuClass> Targets =>
        Manager.zhuGongDuiXiang.Count > 0 ? Manager.zhuGongDuiXiang : Manager.moShiKuShengWu;

    /// <summary>Casts the pet's skill.</summary>
    public void ShiFangJiNeng()
    {
        jiNengText.Text = GetJiNengXinXi.Instens.JiNengName(chongWu.xieDaiJiNeng);
        jiNengDongHua.Trigger("TX_JiNengKuang");
        switch (chongWu.xieDaiJiNeng)
        {
            case JiNeng.poFang:
                PickTarget()?.ZhongBuff(Buff.poFang, true);
                break;
            case JiNeng.bingShuang:
                PickTarget()?.ZhongBuff(Buff.bingDong, true);
                break;
            case JiNeng.penHuo:
                PickTarget()?.ZhongBuff(Buff.zhaoHuo, true);
                break;
            case JiNeng.jiSu:
                buffClass.SetBuff(Node, zuoBiao, Buff.hitCDUp, true);
                break;
        }
    }

    // The blow of this same frame may have killed the last target.
    private static MoShiShengWuClass? PickTarget() => Targets.Count > 0 ? Rand.Pick(Targets) : null;

    /// <summary>
    /// Without targets the blow gauge is emptied but the skill gauge keeps its charge. While the
    /// pet is held or IsMiHuo, both stand still.
    /// </summary>
    private void Fight()
    {
        if (Targets.Count == 0)
        {
            s = 0;
        }
        else if (!buffClass.IsHeld && !buffClass.IsMiHuo)
        {
            ChargeBlow();
            ChargeSkill();
        }
    }

    private void ChargeBlow()
    {
        s += Time.Delta;
        if (s < Speed)
            return;
        s = 0;
        // A confused pet hits a random living companion, possibly itself, with a tenth of its
        // damage in whole numbers: 55 becomes 5.
        if (buffClass.IsHunLuan)
            Rand.Pick(Manager.huoZheDeChongWu).BeiGongJi(Damage / 10);
        else
            PickTarget()?.BeiGongJi(Damage);
        animator.Trigger("GongJi");
    }

    private void ChargeSkill()
    {
        if (!HasSkill)
            return;
        // Silence empties the gauge instead of pausing it, so charging starts over afterwards.
        j = buffClass.IsChenMo ? 0 : j + Time.Delta;
        jiNengImage.Fill = j / chongWu.jiNengCD;
        if (buffClass.IsChenMo || j < chongWu.jiNengCD)
            return;
        j = 0;
        ShiFangJiNeng();
    }
}
