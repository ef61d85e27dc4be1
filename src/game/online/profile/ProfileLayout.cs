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
            // The level sits on the avatar, which leaves the name two lines and the account one.
            Kit.Box(Faces.Pill, 116, 44).At(-122, -50).With(Kit.Heading("", 28, 100).Out(out header.dengJiText)),
            Kit.Message("", 236, 92, 34).Plain().Left().At(68, 20).Out(out header.niChengText),
            Kit.Text("", 24, 236).Plain().Left().Tinted(Palette.Muted).At(68, -46).Out(out header.zhangHaoText));
    }
}
