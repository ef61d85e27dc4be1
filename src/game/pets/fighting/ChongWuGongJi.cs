namespace Vexmoor.Game.Pets;

/// <summary>The carried pet in the battle: it hits the boss at intervals and charges its skill.</summary>
public sealed partial class ChongWuGongJi : Component
{
    internal SkarvelsManager skarvelsManager = null!;
    internal Image touXiangImage = null!, shuXingImage = null!;
    internal Label chongWuLevelText = null!;
    internal Animator dongHua = null!;

    /// <summary>The damage of one hit. It stays as it was at the last refresh, whatever the pet gains meanwhile.</summary>
    internal long chongWuDamage;
    private ChongWuClass xieDaiChongWuClass = null!;

    /// <summary>The pet's level, evolution stage and rank at the last refresh.</summary>
    private int chongWuLevel, chongWuJinHua, chongWuJinJie;
    private bool chongWuIsGongJi;
    private float hitSpeed, hitSpeedBeiShu = 1;

    /// <summary>Seconds since the last hit.</summary>
    private float g;

    /// <summary>Seconds between hits, with haste.</summary>
    public float HitSpeed => hitSpeed * hitSpeedBeiShu;

    private bool FightIsOn => !skarvelsManager.isDead && !Player.isGameOver;

    /// <summary>Takes over the roster's carried pet.</summary>
    public void GengXinChongWu()
    {
        if (Roster.xieDaiChongWu is not { } carried)
            return;

        xieDaiChongWuClass = carried;
        XianShiXinXi();
    }

    protected override void OnStart() => GengXinChongWu();

    protected override void OnUpdate()
    {
        Attack();
        Charge();
        ChongWuBuff();
    }

    private void XianShiXinXi()
    {
        ChongWuClass pet = xieDaiChongWuClass;
        (chongWuLevel, chongWuJinHua, chongWuJinJie) = (pet.Level, pet.JinHua, pet.JinJie);
        int stages = chongWuJinHua + 1;
        chongWuIsGongJi = pet.IsZhanDou;
        chongWuDamage = pet.DamageUp * chongWuJinJie * (stages * stages);
        hitSpeed = pet.HitCD;
        TakeSkill(pet);
        touXiangImage.Sprite = pet.TouXiang;
        shuXingImage.Sprite = pet.ShuXingSprite;
        chongWuLevelText.Text = $"等级:{chongWuLevel}";
    }

    private void Attack()
    {
        if (!chongWuIsGongJi || !FightIsOn)
        {
            g = 0;
            return;
        }

        g += Time.Delta;
        if (g < HitSpeed)
            return;

        dongHua.Trigger("ChongWu_XingDong");
        g = 0;
        skarvelsManager.ChongWuHit(Player.HeroHitBoss(Player.DamageJiaCheng(chongWuDamage)));
    }
}
