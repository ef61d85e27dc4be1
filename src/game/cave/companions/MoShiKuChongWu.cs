/*
 * Holds the life cycle of one slot's pet: OnCreate loads it from Manager, or hides the node if the
 * slot has none. Blows and status damage pass through BeiGongJi to RemoveHP, which runs
 * ChongWuSiWang at zero HP. From then on OnUpdate calls AwaitRevival instead of Fight, until
 * ChongWuFuHuo brings the pet back. Death and revival both change Manager's list of the living
 * first and call OnPartyChanged after it, because the attack circle and the party-wide states are
 * worked out from that list.
 */
namespace Vexmoor.Game.Cave;

/// <summary>The pet of one companion slot, as it fights in the cave.</summary>
public sealed partial class MoShiKuChongWu(int ID) : CaveComponent, IBuffCarrier
{
    /// <summary>Seconds from a death to the revival.</summary>
    private const float fuHuoTime = 30;

    public long HP, HPMax;
    public bool isDead;

    internal BuffClass buffClass = null!;
    internal Image touXiangImage = null!, touXiangKuangImage = null!;
    internal Image xueTiaoImage = null!, jiNengImage = null!, fuHuoImage = null!;
    internal Label dengJiText = null!, xueLiangText = null!, jiNengText = null!;
    internal Node jiNengTiaoGO = null!, buffZheZhao = null!;
    internal Animator animator = null!, jiNengDongHua = null!;

    private ChongWuClass chongWu = null!;

    /// <summary>Where it was when last hit or healed, and where its statuses are named.</summary>
    private Vector2 zuoBiao;

    /// <summary>Seconds since its death.</summary>
    private float f;

    /// <summary>What it adds to the party's attack circle.</summary>
    public int GongJiFanWei => chongWu.gongJiFanWei;

    private static MoShiKuUIXianShi Hud => MoShiKuUIXianShi.Instens;

    /// <summary>Takes a blow.</summary>
    public void BeiGongJi(long damage)
    {
        if (!isDead)
            RemoveHP((long)(buffClass.Taken(damage) * (Manager.isQuanJuHuDun ? 0.5f : 1f)));
    }

    /// <summary>
    /// Damage from a status is reduced like a blow; which status it came from makes no difference.
    /// </summary>
    public void BuffGongJi(Buff buff, long damage) => BeiGongJi(damage);

    public void ZhongBuff(Buff buff, bool isBuff)
    {
        buffClass.SetBuff(Node, zuoBiao, buff, isBuff);
        Hud.PanDuanQuanJuBuff();
    }

    /// <summary>
    /// Expects an amount already reduced and a living pet. It doesn't check isDead itself, so a
    /// call on a dead pet would run the death again.
    /// </summary>
    public void RemoveHP(long amount)
    {
        animator.Trigger("ShouShang");
        if (buffClass.IsShiHua)
        {
            // The tripling comes after BeiGongJi's reductions: if Taken leaves 100, the party
            // shield makes it 50 and this makes it 150.
            amount *= 3;
            buffClass.SetBuffBool(Buff.sleep, false);
        }

        HP = Math.Max(0, HP - amount);
        zuoBiao = Node.CanvasPosition;
        MSK_ChongWuTeXiao.Instens.PlayHitTeXiao(zuoBiao);
        MSK_CWWenZiTX.Instens.PlayChongWuHitWenZiTX(zuoBiao, amount);
        if (HP == 0)
            ChongWuSiWang();
        ShowHP();
    }

    /// <summary>Heals by a percentage of its full HP.</summary>
    public void HuiFuHP(int percent)
    {
        // The healing text shows the full amount even where the cap cuts it: at 190 of 200 HP, 10
        // percent shows 20 but adds 10.
        long amount = (long)(percent / 100f * HPMax);
        HP = Math.Min(HP + amount, HPMax);
        zuoBiao = Node.CanvasPosition;
        ShowHP();
        MSK_CWWenZiTX.Instens.PlayZhiLiaoWenZiTX(zuoBiao, amount);
    }

    /// <summary>Dies.</summary>
    public void ChongWuSiWang()
    {
        buffClass.buffIconManager.JieChuAllBuff();
        isDead = true;
        Manager.AddSiWangConst();
        animator.Trigger("SiWang");
        Manager.RemoveHuoZheDeChongWu(this);
        OnPartyChanged();
    }

    /// <summary>Revives with full HP.</summary>
    public void ChongWuFuHuo()
    {
        isDead = false;
        animator.Trigger("FuHuo");
        JoinTheLiving();
        OnPartyChanged();
    }

    protected override void OnCreate()
    {
        if (Manager.GetWaKuangChongWu(ID) is not { } pet)
        {
            Node.Hide();
            return;
        }

        // Must be set before HasSkill and JoinTheLiving are used below, since both read it.
        chongWu = pet;
        Manager.AddCanZhanChongWu(this);
        touXiangImage.Sprite = pet.TouXiang;
        touXiangKuangImage.Color = XiYouDuYanSe.XiYouYanSe(pet.xiYouDu);
        dengJiText.Text = "等级：" + pet.level;
        jiNengTiaoGO.Active = HasSkill;
        jiNengImage.Fill = fuHuoImage.Fill = 0;
        demage = pet.DamageUp;
        speed = pet.hitCD * 0.5f;
        JoinTheLiving();
    }

    protected override void OnUpdate()
    {
        if (isDead)
            AwaitRevival();
        else
            Fight();
        buffZheZhao.Active = buffClass.buffIconManager.IsBuff();
    }

    protected override void OnDestroy()
    {
        // Find with ?. lets the pet be destroyed when there is no manager left to leave.
        Run.Find<MoShiKuManager>()?.RemoveCanZhanChongWu(this);
        Run.Find<MoShiKuManager>()?.RemoveHuoZheDeChongWu(this);
    }

    private static void OnPartyChanged()
    {
        PlayerGongJiFanWei.Instans.SetFanWei();
        Hud.QuanJunFuMo();
        // The party-wide states count the living only, so they change too; left as they were, they could lock the map for good.
        Hud.PanDuanQuanJuBuff();
    }

    private void AwaitRevival()
    {
        // Cleared on every frame of death, so the pet revives with both gauges empty.
        jiNengImage.Fill = s = j = 0;
        f += Time.Delta;
        if (f >= fuHuoTime)
        {
            // Reset before the bar is drawn, so the revival bar drops to empty on the frame of
            // revival. Halfway, at 15 seconds, it stands at 0.5.
            f = 0;
            ChongWuFuHuo();
        }

        fuHuoImage.Fill = f / fuHuoTime;
    }

    private void JoinTheLiving()
    {
        Manager.AddHuoZheDeChongWu(this);
        // The extra 1 keeps HPMax above zero for a pet whose HPUp is 0; ShowHP divides by it.
        HP = HPMax = chongWu.HPUp + 1;
        ShowHP();
    }

    private void ShowHP()
    {
        // Without the cast this would be a whole-number division, and the bar would read 0 at
        // anything below full HP.
        xueTiaoImage.Fill = (float)HP / HPMax;
        xueLiangText.Text = Big(HP);
    }
}
