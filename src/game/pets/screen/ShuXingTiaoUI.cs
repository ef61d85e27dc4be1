namespace Vexmoor.Game.Pets;

/// <summary>One attribute row of the pet screen.</summary>
public sealed class ShuXingTiaoUI : Component
{
    internal Label NeiRongText = null!;

    /// <summary>Sets the text, in red for a negative <paramref name="colorID"/> and otherwise in green.</summary>
    public void SetNeiRong(string text, int colorID) => NeiRongText.Write(text, colorID < 0 ? Color.Red : Color.Green);

    /// <summary>Hides the row and hands it back to the screen.</summary>
    public void YinCang() => ChongWuUIManager_New.Instance.AddShuXingTiao(this);
}
