namespace Vexmoor.Game.Cave;

/// <summary>The bars of status icons.</summary>
public static class StatusLayout
{
    /// <summary>Gives a companion or a monster its statuses, with their icons in the given bar.</summary>
    /// <param name="read">Whether the icons are read as a readout is, as a companion's are, so that passing texts keep off them.</param>
    public static BuffClass AddStatuses(Node carrier, Node bar, float iconSize, bool read = false)
    {
        List<BuffIcon> icons = Fill(bar, CaveTable.Current.CreatureStatuses, iconSize);
        if (read)
            icons.ForEach(MarkRead);
        var manager = new BuffIconManager(icons);
        return carrier.AddComponent(new BuffClass { buffIconManager = bar.AddComponent(manager) });
    }

    public static Node PartyBar(out QuanJuBuffIconManager manager)
    {
        Row bar = Kit.Row(6);
        List<BuffIcon> icons = Fill(bar, CaveTable.Current.PartyStatuses, 84);
        foreach (BuffIcon icon in icons)
        {
            MarkRead(icon);
            icon.Node.Add(Caption(icon.buffLeiXing).At(0, -56));
        }

        manager = bar.AddComponent(new QuanJuBuffIconManager(icons));
        return bar;
    }

    /// <summary>
    /// Marks an icon as read, through the shade over it that shows the time left: the icon's own tag names its carrier.
    /// </summary>
    private static void MarkRead(BuffIcon icon) => icon.buffZheZhao.Tagged(Kit.ReadoutTag);

    /// <summary>Says why the map is locked, or what a tower has given.</summary>
    private static Label Caption(Buff buff) => Kit.Text(buff switch
    {
        Buff.quanJunFuMo => "全灭",
        Buff.shiHua => "石化",
        Buff.quanJu_JiSu => "攻速",
        Buff.quanJu_HuDun => "防御",
        Buff.quanJu_GongJiQiangHua => "攻击",
        _ => GetBuffXinXi.Instens().GetBuffName(buff),
    }, 28).Tinted(buff >= Buff.quanJu_JiSu ? Palette.Green : Color.White);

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
