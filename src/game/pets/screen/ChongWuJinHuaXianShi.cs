namespace Vexmoor.Game.Pets;

/// <summary>The overlay that shows a pet evolving, or simply enlarged.</summary>
public sealed class ChongWuJinHuaXianShi : Component
{
    internal Animator DongHua = null!;
    internal Button GuanBiButton = null!;
    internal Image LiHuiImage = null!;
    internal Label NameText = null!;
    private Sprite? huanTuSpr;

    /// <summary>Plays the evolution from one picture to the next.</summary>
    public void JinHua(Sprite? before, Sprite after, string name)
    {
        huanTuSpr = after;
        Open(before, name, "JinHua");
    }

    /// <summary>Switches to the evolved picture; the animation calls it at the moment of change.</summary>
    public void HuanTu() => LiHuiImage.Sprite = huanTuSpr ?? LiHuiImage.Sprite;

    /// <summary>Shows a picture enlarged.</summary>
    public void ZhanShi(Sprite picture, string name) => Open(picture, name, "ZhanShi");

    public void CloseZhanShi() => DongHua.Trigger("GuanBi");

    protected override void OnStart() => GuanBiButton.Clicked += CloseZhanShi;

    private void Open(Sprite? picture, string name, string trigger)
    {
        LiHuiImage.Sprite = picture;
        NameText.Text = name;
        Node.Show();
        DongHua.Trigger(trigger);
    }
}
