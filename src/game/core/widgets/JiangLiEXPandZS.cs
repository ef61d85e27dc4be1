/*
 * Pays a reward as a side effect of becoming visible: OnEnable reads the kind of reward, writes
 * its caption and credits the player. The kind and any set amount must therefore be in place
 * before the cell is shown, and showing it again pays again.
 */
namespace Vexmoor.Game.Core;

/// <summary>A reward cell. It pays every time it is shown, so it starts hidden and is shown once for each reward.</summary>
public sealed class JiangLiEXPandZS : Component
{
    /// <summary>1, 2: the stage's experience, diamonds; 3, 4: set amounts of them; 5, 6: one food, a set amount; 7: a key.</summary>
    public int jiangLiID;
    public long jiangLiExpShuLiang;
    public int jiangLiZuanShiShuLiang, jiangLiSiLiaoShuLiang;

    private Label neiRongText => Node.Find<Label>("Name/Name_Text");

    public void JiangLiExpShuLiang(long amount) => jiangLiExpShuLiang = amount;

    public void JiangLiSiLiaoShuLiang(int amount) => jiangLiSiLiaoShuLiang = amount;

    protected override void OnEnable()
    {
        int stage = PlayerDataModel.loadLevel_Int;
        switch (jiangLiID)
        {
            case 1:
                // Stages count from 1 and the list from 0, so this needs a loaded stage of at
                // least 1. Experience grows with the square of the rank: stage 10 with nanDu 1 has
                // rank 2 and gives 10 * 2 * 2 * 4000 = 160000.
                int rank = BossPool.Instens.suoYouBoss[stage - 1].nanDu + 1;
                GrantExperience(stage * rank * rank * 4000);
                break;
            case 2:
                // The stage number plus a bonus: none when levelNanDu is 0 and the stage lies
                // before FirstInHell, 61 when neither holds, 49 when just one does.
                GrantDiamonds(stage + (PlayerDataModel.levelNanDu == 0, stage < StageNumbers.FirstInHell) switch
                {
                    (true, true) => 0,
                    (false, false) => 61,
                    _ => 49,
                });
                break;
            case 3:
                GrantExperience(jiangLiExpShuLiang);
                break;
            case 4:
                GrantDiamonds(jiangLiZuanShiShuLiang);
                break;
            case 5:
                neiRongText.Text = "食物+1";
                Player.AddSiLiao(1);
                break;
            case 6:
                neiRongText.Text = $"食物+{jiangLiSiLiaoShuLiang}";
                Player.AddSiLiao(jiangLiSiLiaoShuLiang);
                break;
            case 7:
                neiRongText.Text = "神秘钥匙+1";
                Player.AddYaoShi(1);
                break;
        }
    }

    private void GrantExperience(long amount)
    {
        neiRongText.Text = "经验+" + Big(amount);
        Player.AddJingYan(amount);
    }

    private void GrantDiamonds(int amount)
    {
        neiRongText.Text = $"钻石+{amount}";
        Player.AddZuanShi(amount);
    }
}
