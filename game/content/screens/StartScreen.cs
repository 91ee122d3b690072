/*
 * Assembles the scene shown at launch and starts the slow artwork behind it. Build first sets the
 * logotype and the glyphs going, then lays out the loading panel and hands it, with three notices,
 * to OfflinePublisherKit. The eye care notice gets an overlay and a manager of its own. Notice
 * makes each of these forms in the same way.
 */
using static PillDuel.Content.Widgets;

namespace PillDuel.Content;

/// <summary>The first scene: the publisher's kit with its loading panel and its notices, which stay for the whole run.</summary>
internal static class StartScreen
{
    public static void Build()
    {
        // Begun here because TitleScreen reads Logotype.Picture, which blocks until the painting
        // is done. The earlier it starts, the shorter that wait.
        Logotype.Prepare();
        PrepareGlyphs();

        var screen = Overlay("Publisher Kit", sortOrder: 100);
        var loading = screen.Panel("Loading Panel", UiRect.Fill());
        loading.Add(new Image { Colour = Colour.Black });
        loading.Picture(Centred(64, 64, y: 44), Inks.Ash, Pictograms.Pill);
        loading.Label(
            Centred(400, 40, x: 12, y: -36),
            Texts.Loading,
            Lettering.Small,
            Inks.Ash,
            Alignment.MiddleCentre
        );
        var log = loading.Label(
            UiRect.Fill(bottom: 48),
            Texts.Offline,
            Lettering.Small,
            Inks.FaintPrint,
            Alignment.LowerCentre
        );
        screen.Add(
            new OfflinePublisherKit
            {
                _loadingPanel = loading,
                _screenLog = log.SceneObject,
                _privacyNotice = Notice(screen, Texts.Privacy, Texts.PrivacyNotice),
                _customerServiceNotice = Notice(screen, Texts.CustomerService, Texts.CustomerServiceNotice),
                _accountDataNotice = Notice(screen, Texts.ClearData, Texts.ClearDataNotice),
            }
        );

        // One below the publisher's overlay, so the loading panel and the publisher's notices
        // cover this one.
        var eyes = Overlay("Eye Panel Holder", sortOrder: 99);
        eyes.Add(new EyeMgr { eyePanel = Notice(eyes, Texts.EyeCare, Texts.EyeCareNotice) });
    }

    /// <summary>Queues the game's characters, the title's first. A few are rasterised in each frame.</summary>
    private static void PrepareGlyphs()
    {
        string[] texts =
        [
            .. Texts.All,
            .. Enum.GetValues<PillKind>().Select(kind => kind.Data().description),
            .. ItemData.AllItemDatas.Select(kind => kind.description),
        ];
        Font.Default.Prepare(string.Concat(texts));
    }

    private static SceneObject Notice(SceneObject screen, string heading, string message)
    {
        var notice = screen.Shade("Notice");
        // The line count must agree with the one given to Forms.Lines below, or the message will
        // not match its form.
        var form = notice.Dialogue(heading, lines: 2);
        form.Label(Forms.Lines(2), message, Lettering.Writing, Inks.Print, Alignment.UpperLeft)
            .SetLinePitch(Forms.LinePitch);
        // Closing only deactivates the notice, so whoever holds it can show it again.
        form.MainButton(Texts.Close, Pictograms.Close, () => notice.SetActive(false));
        return notice;
    }
}
