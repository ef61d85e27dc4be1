namespace Vexmoor.Game.Pets;

/// <summary>One ingredient slot of a fusion.</summary>
public sealed class ChongWuIcon : Component
{
    internal Image chongWuTouXiangImage = null!, chongWuShuXingImage = null!, chongWuKuang = null!;
    internal Label chongWuLevelText = null!, nameText = null!;
    internal Node jinJieXingXing = null!, JueBanIcon = null!;
    internal Button myButton = null!;
    internal HeChengManager heChengManage = null!;
    internal ChongWuClass chongWu = null!;

    /// <summary>The ingredient's place among the owned pets of its element, -1 when it is not owned.</summary>
    private int chongWuBianHaoInt;

    /// <summary>Fills the slot.</summary>
    public void SetNeedChongWu(ChongWuClass pet)
    {
        chongWu = pet;
        chongWuBianHaoInt = Roster.ChongWuBianHao(pet);
        chongWuKuang.Color = XuanZeGuanKa.Instens.XiYouColor(pet.xiYouDu);
        chongWuTouXiangImage.Sprite = pet.TouXiang;
        nameText.Text = pet.CWName;
        jinJieXingXing.Active = pet.IsTopRank;
        JueBanIcon.Active = pet.isXianLiangBool;
        chongWuShuXingImage.Sprite = pet.ShuXingSprite;
        if (pet.jinJie == 0)
            chongWuLevelText.Write("未得到", Color.Red);
        else if (pet.IsBeiHeCheng())
            chongWuLevelText.Write("满级", Color.Green);
        else
            chongWuLevelText.Write($"{pet.level}级", Color.Yellow);
    }

    /// <summary>Opens the pet screen on the ingredient.</summary>
    public void OnClick() => heChengManage.Inspect(chongWu, chongWuBianHaoInt, "还没有获得该同伴！");

    protected override void OnCreate() => myButton.Clicked += OnClick;
}
