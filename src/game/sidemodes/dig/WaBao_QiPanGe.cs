namespace Vexmoor.Game.SideModes;

/// <summary>One cell of the dig's board, dug by a press or by a drag across it.</summary>
public sealed class WaBao_QiPanGe : Component
{
    public int qiPanID;

    /// <summary>Already dug.</summary>
    public bool isOpen;

    internal Image DiBanImage = null!, IconImage = null!;
    internal Button MyButton = null!;
    internal Animator DongHua = null!;
    internal Node ShuLiangGO = null!;

    /// <summary>The empty hole, then the prizes by kind.</summary>
    internal Sprite[] JingLingS = [];

    private static WaBaoManager Game => WaBaoManager.Instance;

    /// <summary>Makes it the undug cell of an index.</summary>
    public void SetQiPanGe(int index)
    {
        (qiPanID, isOpen) = (index, false);
        MyButton.Interactable = true;
        DiBanImage.Color = Color.White;
        IconImage.Hide();
        ShuLiangGO.Hide();
    }

    public void Resize(float side)
    {
        Node.Size = DiBanImage.Size = new Vector2(side);
        IconImage.Size = Node.Size * 0.8f;
    }

    /// <summary>Digs the cell.</summary>
    public void DianJi()
    {
        if (isOpen)
            return;
        isOpen = true;
        int found = Game.IsZhengQue(qiPanID);
        if (found < 0)
            return;
        DongHua.Trigger("XuanZhuan");
        MyButton.Interactable = false;
        DiBanImage.Color = found == 0 ? Color.Red : Color.Grey;
        IconImage.Sprite = JingLingS[found];
        IconImage.Show();
    }

    /// <summary>Goes back to the pool.</summary>
    public void YinCang() => Game.cellPool.Return(this);

    protected override void OnCreate()
    {
        MyButton.Pointer.Pressed += () =>
        {
            Game.SetButtonBool(true);
            DianJi();
        };
        MyButton.Pointer.Entered += () =>
        {
            if (Game.IsButtonDown)
                DianJi();
        };
        MyButton.Pointer.Released += () => Game.SetButtonBool(false);
    }
}
