namespace Vexmoor.Game.Gear;

/// <summary>An item's picture with its name.</summary>
public sealed class HuoQuZhuangBeName : Component
{
    public int heroID, zhuangBeiID;

    /// <summary>Stands as set when <see cref="heroID"/> names no hero.</summary>
    public ZhuangBei zhuangBei = null!;

    internal Label nameText = null!;
    internal Image zhuangBeiImage = null!;

    public void GetName()
    {
        zhuangBei = ZhuangBeiPool.Instens.GetZhuangBei(heroID, zhuangBeiID) ?? zhuangBei;
        nameText.Text = zhuangBei.ZhuangBeiName;
        zhuangBeiImage.Sprite = zhuangBei.ZhuangBeiSprite;
    }

    protected override void OnStart()
    {
        nameText = Node.Find<Label>("Name/Name_Text");
        zhuangBeiImage = (Image)Node;
        GetName();
    }
}
