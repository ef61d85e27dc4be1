namespace Vexmoor.Game.Pets;

/// <summary>The show that follows a fusion. The first tap skips it and the next one closes it.</summary>
public sealed class HeChengChengGongUI : Component
{
    internal Label nameText = null!, jiChengText = null!;
    internal Image chongWuImage = null!, chongWuShuXingImage = null!;
    internal Image[] ingredientImages = [];
    internal Animator dongHua = null!;
    private bool dongHuaIsOver;

    /// <summary>Takes the pictures of the pets that will merge; call it before the fusion resets them.</summary>
    public void ShowIngredients(ChongWuClass[] ingredients)
    {
        foreach (var (index, image) in ingredientImages.Index())
            image.Sprite = ingredients.ElementAtOrDefault(index)?.JingLingTu;
    }

    /// <summary>Fills the panel and starts the show.</summary>
    public void HeChengChengGong(ChongWuClass_GaoJi chongWu, float share)
    {
        nameText.Text = chongWu.CWName;
        chongWuImage.Sprite = chongWu.JingLingTu;
        chongWuShuXingImage.Sprite = chongWu.ShuXingSprite;
        jiChengText.Text = "继承率:" + Percent(share);
        dongHuaIsOver = false;
        dongHua.Trigger("KaiShi");
    }

    /// <summary>The animation calls it when the show ends.</summary>
    public void BoFangWanBi() => dongHuaIsOver = true;

    /// <summary>A tap: skips the show, or closes the panel once the show is over.</summary>
    public void CloseJieMian()
    {
        if (dongHuaIsOver)
        {
            Node.Hide();
            return;
        }

        dongHuaIsOver = true;
        dongHua.Trigger("TiaoGuo");
    }
}
