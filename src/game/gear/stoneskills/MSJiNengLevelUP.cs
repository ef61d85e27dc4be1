namespace Vexmoor.Game.Gear;

/// <summary>A row of the stone-skill panel. When another skill is chosen, a mask covers it and offers the conversion.</summary>
public sealed class MSJiNengLevelUP : Component
{
    internal Label nameText = null!, neiRongText = null!, needZuanShiText = null!, needMoShiText = null!;
    internal Button levelUPButton = null!;
    internal Image jiNengIconImage = null!;
    internal Node zheZhaoGO = null!;

    // Artifact position, slot and skill.
    private int shenQiID, jiNeng_A, jineng_B;
    private MSJiNeng moShiJiNeng = null!;

    private static MSJiNengLevelUPUI Owner => MSJiNengLevelUPUI.Instens;

    private ShenQi Artifact => ZhuangBeiPool.Instens.shenQi[shenQiID];


    /// <summary>Binds the row to skill b in slot a of the artifact at position s.</summary>
    public void SetMoShiJiNengXinXi(int s, int a, int b)
    {
        (shenQiID, jiNeng_A, jineng_B) = (s, a, b);
        moShiJiNeng = Artifact.mSJiNeng[a][b];
        Owner.YinCangWeiTuo += YinCang;
        Owner.GengXinUIWeiTuo += GengXinXinXi;
        GengXinXinXi();
    }

    public void GengXinXinXi()
    {
        MSJiNeng skill = moShiJiNeng;
        zheZhaoGO.Active = skill.IsPassedOver;
        jiNengIconImage.Sprite = skill.JiNengIconSprite;
        nameText.Text = $"{skill.JiNengName}（等级：{skill.JiNengLevel} + 1）";
        neiRongText.Text = skill.JiNengMiaoShu;
        needZuanShiText.ShowPrice(skill.NeedZuanShi, GearStock.Diamonds);
        needMoShiText.ShowPrice(skill.NeedMoShi, GearStock.DemonStones);
        levelUPButton.Interactable = GearStock.Diamonds >= skill.NeedZuanShi && GearStock.DemonStones >= skill.NeedMoShi;
        levelUPButton.Caption.Text =
            skill.JiNengLevel == 0 ? "选择" : skill.JiNengLevel >= skill.JiNengLevelMax ? "等级上限" : "升级";
    }

    public void LevelUP()
    {
        switch (moShiJiNeng.JiNengLevelUP())
        {
            case 1:
                Prompts.SetTiShi("技能升级成功！");
                Artifact.XuanZeJiNeng(jiNeng_A, jineng_B);
                Owner.JiNengLevelUP();
                break;
            case -1:
                Prompts.SetCuoWuTiShi("资源不足！");
                break;
            case 0:
                Prompts.SetCuoWuTiShi("等级已经上限！");
                break;
        }
    }

    /// <summary>Asks whether to convert the chosen skill into this one.</summary>
    public void ZhuanHuan() => Owner.ZhuanHuanJiNeng(shenQiID, jiNeng_A, jineng_B);

    /// <summary>Hides the row and returns it to the pool.</summary>
    public void YinCang()
    {
        zheZhaoGO.Hide();
        Owner.AddMoShiJiNengPool(this);
        Owner.YinCangWeiTuo -= YinCang;
        Owner.GengXinUIWeiTuo -= GengXinXinXi;
    }
}
