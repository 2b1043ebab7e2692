/*
 * Builds the placeholder advert's dialog around one view object, which receives the countdown
 * label and answers both the close button and escape.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.Core;

internal static class AdvertScreen
{
    public static Node Build()
    {
        var view = new ADSView();
        return Dialog(nameof(ADSView), "广告",
                CloseButton("BtnClose", view.OnCloseClick),
                Prize("Gift", Pictures.Gift),
                Text("Time", "5", TypeSize.Title).Take(out view.timeText))
            .With(view)
            .OnEscape(view.OnCloseClick);
    }
}
