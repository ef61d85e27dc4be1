namespace Vexmoor.Game.Cave;

/// <summary>The boost tower, on the floor and in its prompt.</summary>
public static class TowerLayout
{
    private const float Side = 300;

    public static Node Tower()
    {
        var tower = new MSK_ZengYiTa { shuiJingSprites = CavernLayout.Looks("Crystal", 3) };
        Node node = CavernLayout.Prop(CaveTags.Tower, Kit.Icon("Cavern/TowerBase", Side)).With(
            new Node().Bobbing(10).Out(out tower.shuiJingGO).With(
                Kit.Icon(Icons.Of("Glow"), 170).At(0, 88).Out(out tower.guangImage),
                Kit.Picture(Side).Out(out tower.shuiJingImage)));
        tower.taCollider = node.Component<Collider>();
        return node.Attach(tower);
    }

    public static Panel Prompt(out MSK_ZengYiTaUI prompt)
    {
        prompt = new MSK_ZengYiTaUI();
        Node figure = Kit.Icon("Cavern/TowerBase", 330).With(Kit.Picture(330).Bobbing(8).Out(out prompt.crystal));
        // At this size the boost's name starts a line instead of being split over two.
        Panel panel = CaveDialog.Build("", figure, Kit.Message("", 780, 250, 40).Out(out prompt.neiRongText),
            Kit.Button("放弃", prompt.GuanBiTa), Kit.Button("触摸", prompt.ChuMoTa, Tone.Gold));
        prompt.taiTouText = panel.Title;
        return panel.ClosedBy(prompt.GuanBiTa).Attach(prompt);
    }
}
