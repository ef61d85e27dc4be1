namespace Vexmoor.Game.Cave;

/// <summary>The bars of status icons.</summary>
public static class StatusLayout
{
    /// <summary>Gives a companion or a monster its statuses, with their icons in the given bar.</summary>
    public static BuffClass AddStatuses(Node carrier, Node bar, float iconSize)
    {
        var manager = new BuffIconManager(Fill(bar, CaveTable.Current.CreatureStatuses, iconSize));
        return carrier.AddComponent(new BuffClass { buffIconManager = bar.AddComponent(manager) });
    }

    public static Node PartyBar(out QuanJuBuffIconManager manager)
    {
        Row bar = Kit.Row(8);
        manager = bar.AddComponent(new QuanJuBuffIconManager(Fill(bar, CaveTable.Current.PartyStatuses, 76)));
        return bar;
    }

    private static List<BuffIcon> Fill(Node bar, CaveTable.StatusRow[] rows, float size) =>
        [.. rows.Select(row => Icon(bar, row, size))];

    private static BuffIcon Icon(Node bar, CaveTable.StatusRow row, float size)
    {
        BuffIcon icon = row switch
        {
            { Buff: >= Buff.quanJu_JiSu } => new BuffIcon_ZengYiTa(),
            { Interval: > 0 } => new BuffIcon_ChiXuBuff(row.Interval, row.Damage),
            _ => new BuffIcon(),
        };
        (icon.buffLeiXing, icon.buffTimeMax) = (row.Buff, row.Seconds);
        Sprite picture = Resources.Sprite(row.Icon);
        icon.buffZheZhao = Kit.Icon(picture.Silhouette(Palette.Well.WithAlpha(0.28f)), size);
        icon.buffZheZhao.FillMode = FillMode.FromBottom;
        bar.Add(Kit.Icon(picture, size).Named(row.Name).Hidden().With(icon.buffZheZhao).Attach(icon));
        return icon;
    }
}
