namespace Vexmoor.Game.Core;

/// <summary>A reward cell of pet food, which pays every time it is shown.</summary>
public sealed class JiangLiSiLiao : Component
{
    public int jiangLiSiLiaoShuLiang;

    private Label neiRongText => Node.Find<Label>("Name/Name_Text");

    public void JiangLiSiLiaoShuLiang(int amount) => jiangLiSiLiaoShuLiang = amount;

    protected override void OnEnable()
    {
        neiRongText.Text = $"饲料+{jiangLiSiLiaoShuLiang}";
        Player.AddSiLiao(jiangLiSiLiaoShuLiang);
    }
}
