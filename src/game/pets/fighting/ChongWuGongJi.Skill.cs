namespace Vexmoor.Game.Pets;

// The pet's skill.
public sealed partial class ChongWuGongJi
{
    /// <summary>Seconds of haste.</summary>
    private const float jiSuTime = 5;

    /// <summary>The factor on the charge time; unlike that of the hits, haste leaves it alone.</summary>
    private const float jiNengSpeedBeiShu = 1;

    /// <summary>The skill bar, the flash and the icon of a waiting skill, and the haste icon.</summary>
    internal Node chongWuJiNengTiao = null!, chongWuJiNengShanGuang = null!, chongWuJiNengIcon = null!, buffJiSuIcon = null!;
    internal Image jiNengTiaoImage = null!, skillImage = null!, buffJiSuImage = null!;

    /// <summary>The frame that names the skill while graphic effects are off.</summary>
    internal Animator jiNengDongHua = null!;
    internal Label chongWuJiNengText = null!;
    private JiNeng chongWuJiNeng = JiNeng.wu;
    private Sprite chongWuSprite = null!;

    /// <summary>False while a charged skill waits for the player's tap.</summary>
    private bool jiNengIsOver = true;

    /// <summary>Seconds charged, and seconds of haste gone.</summary>
    private float j, b_JiSu;
    private float jiNengSpeed;
    private bool chongWuIsJiSu;

    /// <summary>Seconds to charge the skill.</summary>
    public float JiNengSpeed => jiNengSpeed * jiNengSpeedBeiShu;

    /// <summary>Whether haste is on.</summary>
    public bool ChongWuIsJiSu => chongWuIsJiSu;

    /// <summary>Casts the skill.</summary>
    public void ShiFangJiNeng()
    {
        dongHua.Trigger("ChongWu_XingDong");
        jiNengIsOver = true;
        j = 0;
        Announce(GetJiNengXinXi.Instens.JiNengName(chongWuJiNeng));
        chongWuJiNengShanGuang.Active = chongWuJiNengIcon.Active = false;
        switch (chongWuJiNeng)
        {
            case JiNeng.poFang:
                skarvelsManager.BossPoFang();
                break;
            case JiNeng.bingShuang:
                skarvelsManager.BossBingDong(chongWuDamage);
                break;
            case JiNeng.penHuo:
                skarvelsManager.BossZhaoHuo(4 * chongWuDamage);
                break;
            case JiNeng.jiSu:
                ChongWuBuffJiSu();
                break;
        }
    }

    /// <summary>Starts haste; casting it again does not lengthen it.</summary>
    public void ChongWuBuffJiSu() => SetHaste(true);

    /// <summary>Ends haste.</summary>
    public void ChongWuBuffJiSuOver() => SetHaste(false);

    /// <summary>Runs haste for a frame.</summary>
    public void ChongWuBuff()
    {
        if (!chongWuIsJiSu)
            return;

        b_JiSu += Time.Delta;
        buffJiSuImage.Fill = 1 - b_JiSu / jiSuTime;
        if (b_JiSu < jiSuTime)
            return;

        ChongWuBuffJiSuOver();
        b_JiSu = 0;
    }

    private void SetHaste(bool on)
    {
        chongWuIsJiSu = buffJiSuIcon.Active = on;
        hitSpeedBeiShu = on ? 0.5f : 1;
    }

    private void TakeSkill(ChongWuClass pet)
    {
        chongWuJiNeng = pet.XieDaiJiNeng;
        chongWuSprite = pet.JingLingTu;
        chongWuJiNengTiao.Active = chongWuJiNeng != JiNeng.wu;
        if (chongWuJiNeng == JiNeng.wu)
            return;

        jiNengSpeed = pet.JiNengCD;
        skillImage.Sprite = Icons.Skill(chongWuJiNeng);
    }

    private void Charge()
    {
        if (chongWuJiNeng == JiNeng.wu || !FightIsOn)
        {
            j = 0;
            return;
        }

        j += Time.Delta;
        jiNengTiaoImage.Fill = j / jiNengSpeed;
        if (j < JiNengSpeed || !jiNengIsOver)
            return;

        if (Roster.isZiDongShiFang)
        {
            ShiFangJiNeng();
            return;
        }

        chongWuJiNengShanGuang.Active = chongWuJiNengIcon.Active = true;
        jiNengIsOver = false;
    }

    private void Announce(string skillName)
    {
        if (PlayerDataModel.isTeXiao != 1)
        {
            TeXieManager.Instens.PlayTeXie(chongWuSprite, skillName);
            return;
        }

        chongWuJiNengText.Text = skillName;
        jiNengDongHua.Trigger("TX_JiNengKuang");
    }
}
