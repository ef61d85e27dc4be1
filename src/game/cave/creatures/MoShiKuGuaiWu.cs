/*
 * Drives a monster from its set-up to its death. Init loads the record, picks the values of the
 * given rarity and sizes the attack circle; JinRuGongJiFanWei then switches the fight on and off
 * through isGongJi. While it is on, OnUpdate charges a hit gauge and a skill gauge against the
 * living companions. Blows come in through BeiGongJi and status damage through BuffGongJi; both
 * reduce the damage with buffClass and leave HP and death to the base class, which calls SiWang
 * here.
 */
namespace Vexmoor.Game.Cave;

/// <summary>A monster, elite, lord or wild pet. It fights while the crosshair lies inside its attack circle.</summary>
public sealed partial class MoShiKuGuaiWu : MoShiShengWuClass, IBuffCarrier
{
    internal BuffClass buffClass = null!;
    internal Image gongJiFanWei = null!, jiNengTiaoImage = null!;
    internal Sprite[] gongJiFanWeiSprites = [];
    internal Node jiNengTiaoGO = null!;
    internal Animator jiNengTiShiDongHua = null!;
    internal Label jiNengText = null!;

    /// <summary>The skills of its rarity.</summary>
    internal JiNeng[] jiNeng = [];

    /// <summary>The base damage, attack range and hit interval of each rarity.</summary>
    private long[] damage = [];
    private float[] gongJiFanWeiFloat = [], hitCD = [];

    private float jiNengCD;

    /// <summary>The crosshair lies inside its attack circle.</summary>
    private bool isGongJi;

    /// <summary>The hit gauge and the skill gauge, in seconds.</summary>
    private float s, j;

    /// <summary>
    /// The floor counts twice, as a factor and in the growing bonus. With a base of 100, an Elite
    /// on floor 6 has 3 * 600 * 2 = 3600.
    /// </summary>
    public override long HPMax => (long)((1 + (Floor - 1) * 0.4f) * (HP_JiBen[guaiWuXiYouDu] * Floor) * (guaiWuXiYouDu + 1));

    /// <summary>
    /// Grows more slowly than HP, as the floor enters only through the bonus. With a base of 10, a
    /// Lord on floor 11 deals 4 * 10 * 3 = 120, or 240 when strengthened.
    /// </summary>
    public long Damage => (long)((1 + (Floor - 1) * 0.3f) * damage[guaiWuXiYouDu]
        * (buffClass.IsGongJiQiangHua ? 2 : 1) * (guaiWuXiYouDu + 1));

    /// <summary>The radius of its attack circle.</summary>
    public float GongJiFanWeiFloat => gongJiFanWeiFloat[guaiWuXiYouDu] + (Floor - 1) * 6;

    /// <summary>
    /// A record value of 2 means a hit every second, or every half second when hastened.
    /// </summary>
    public float HitCD => hitCD[guaiWuXiYouDu] * 0.5f * (buffClass.IsJiSu ? 0.5f : 1);

    public float JiNengCD => jiNengCD * (buffClass.IsJiNengCDUp ? 0.5f : 1);

    /// <summary>One of its skills, drawn anew at every read.</summary>
    public JiNeng JiNeng => Rand.Pick(jiNeng);

    private static List<MoShiKuChongWu> Companions => Manager.huoZheDeChongWu;

    public void SetShengWu(int xiYouDu) => Init(xiYouDu);

    public void Init(int xiYouDu)
    {
        touQuMoShiShu = 0;
        // TintBody starts from the current colour, so the body has to be made transparent first to
        // fade in.
        shengWuImage.Color = Color.White.WithAlpha(0);
        TintBody(Color.White, 1);
        // Has to be set before the base Init, which uses the rarity to pick the name, HP and
        // drops. That call also loads moWuDate for the lines after it and hides the elite badge,
        // so the badge can only be switched on later.
        guaiWuXiYouDu = xiYouDu;
        Init();
        (damage, gongJiFanWeiFloat, hitCD) = (moWuDate.Damage, moWuDate.GongJiFanWei, moWuDate.HitCD);
        string[] jiNengStr = moWuDate.JiNengs[xiYouDu].JiNengStr;
        jiNeng = [.. jiNengStr.Select(EnumChange<JiNeng>.StringToEnum)];
        jiNengCD = moWuDate.JiNengs[xiYouDu].JiNengCD;
        jiNengTiaoGO.Hide();
        jiNengTiaoImage.Fill = 0;
        JingYingIcon.Active = xiYouDu > Normal;
        JingYingIcon.Color = shengWuNameText.Color = xiYouDu switch
        {
            Elite => new Color(0.7f, 0, 1),
            Lord => new Color(1, 0.5f, 0),
            _ => Color.White,
        };
        AttackCircle.Resize(gongJiFanWei, gongJiFanWeiSprites, 2 * GongJiFanWeiFloat);
        // Index 1 is the trigger that CreatureLayout.Monster adds after the body. It gets the same
        // radius as the circle drawn, so what is seen matches what is detected.
        shengWuColliders[1].Radius = GongJiFanWeiFloat;
        isGongJi = false;
    }

    public override void XuanZe(bool b)
    {
        base.XuanZe(b);
        ShowSkillBar(b);
    }

    public override void ZhuYaoGongJi(bool b)
    {
        base.ZhuYaoGongJi(b);
        ShowSkillBar(b);
        // Monsters may stand on each other; the one aimed at must show its bars.
        if (b)
            Node.BringToFront();
    }

    /// <summary>
    /// The circle shows exactly while the monster may fight, and a dead one cannot be drawn back
    /// in.
    /// </summary>
    public override void JinRuGongJiFanWei(bool b) => gongJiFanWei.Active = isGongJi = b && !isDead;

    public override void ZhongBuff(Buff buff, bool isBuff) => buffClass.SetBuff(Node, EffectPoint, buff, isBuff);

    public override void BeiGongJi(long blow)
    {
        long taken = (long)buffClass.Taken(blow);
        // May kill the monster, but its node lasts until the end of the frame, so EffectPoint can
        // still be used below. The text shows the reduced damage, even if that exceeds the HP
        // left.
        base.BeiGongJi(taken);
        TeXiaoPool.Instens.PlayHitTeXiao(EffectPoint);
        MSKMusicManager.Instens.ChongWuHitYinXiao();
        TeXiaoPool.Instens.PlayerHitWenZiTeXiao(EffectPoint, taken);
    }

    public void BuffGongJi(Buff buff, long blow)
    {
        long taken = (long)buffClass.Taken(blow);
        // Calls the base directly, so the effects and the sound of a companion's hit are not
        // played for status damage.
        base.BeiGongJi(taken);
        TeXiaoPool.Instens.PlayBuffHitTeXiao(EffectPoint);
        TeXiaoPool.Instens.PlayWenBenTiShi(EffectPoint, Color.Red, Big(taken));
    }

    public override void SiWang()
    {
        buffClass.buffIconManager.JieChuAllBuff();
        // Runs before base.SiWang, which ends by destroying the node.
        ReturnStolenStones();
        JingYingIcon.Hide();
        jiNengTiaoGO.Hide();
        base.SiWang();
        MoShiKuUIXianShi run = MoShiKuUIXianShi.Instens;
        // base.SiWang has already reported this kill's essence through AddRenWuShu, so the
        // comparison comes after it. Below the goal, one new creature is asked for.
        if (run.RenWuShu < run.RenWuMax)
            ShengWuPool.Instens.ShuaYiGeGuai();
        // Time runs again while a lost run is being left; a kill in that second wins nothing.
        if (guaiWuXiYouDu != Lord || run.IsGameOver)
            return;
        Manager.SetMaoXianChengGongBool(true);
        run.OpenLingZhuJiangLiUI();
        ShengWuPool.Instens.SetHuangJinBaoXiang();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!isGongJi || isDead)
            return;
        if (Companions.Count == 0)
        {
            // Only the hit gauge is lost when no companion lives; the skill gauge keeps its
            // charge.
            s = 0;
        }
        else if (!buffClass.IsHeld && !buffClass.IsHunLuan)
        {
            ChargeHit();
            ChargeSkill();
        }
    }

    private void ShowSkillBar(bool shown)
    {
        if (JiNeng != JiNeng.wu)
            jiNengTiaoGO.Active = shown;
    }

    private void ChargeHit()
    {
        s += Time.Delta;
        if (s < HitCD)
            return;
        s = 0;
        // Under IsMiHuo half the hits miss, but the swelling and the sound play either way and the
        // gauge is spent.
        if (!buffClass.IsMiHuo || Chance(0.5f))
            Rand.Pick(Companions).BeiGongJi(Damage);
        GongJi();
        MSKMusicManager.Instens.GuaiWuHitYinXiao();
    }

    private void ChargeSkill()
    {
        // JiNeng.wu stands for having no skill, so the gauge is not charged.
        if (JiNeng == JiNeng.wu)
            return;
        j = buffClass.IsChenMo ? 0 : j + Time.Delta;
        jiNengTiaoImage.Fill = j / JiNengCD;
        if (buffClass.IsChenMo || j < JiNengCD)
            return;
        j = 0;
        ShiFangMoFa();
        MSKMusicManager.Instens.GuaiWuHitYinXiao();
    }
}
