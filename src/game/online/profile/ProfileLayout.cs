namespace Vexmoor.Game.Online;

/// <summary>The look of the hub's profile header and of its rename panel.</summary>
public static class ProfileLayout
{
    public static void Mount(HubScene hub)
    {
        var header = new XianShiNiCheng();
        var rename = new SheZhiNiCheng_01(header, hub.Controller);
        header.niChengUI = hub.AddPanel(new Panel("修改昵称", 960, 1000)
            .Body(NameFormLayout.Build(rename, rename.XuanZeTouXiang, "确认修改").At(0, -20)));
        hub.Header.Attach(header).With(
            Kit.Clickable(null, null).Sized(128, 128).Named("TouXiang").At(-122, 0).Out(out header.touXiangButton)
                .Out(out header.touXiangImage),
            Kit.Message("", 236, 76, 34).Plain().Left().At(68, 28).Out(out header.niChengText),
            Kit.Box(Faces.Pill, 132, 48).At(16, -38).With(Kit.Heading("", 30, 112).Out(out header.dengJiText)));
    }
}
