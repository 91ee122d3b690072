namespace PillDuel.Content;

/// <summary>The first scene: the publisher's kit with its loading panel and its notices, which stay for the whole run.</summary>
internal static class StartScreen
{
    public static void Build()
    {
        var screen = Widgets.Canvas("Publisher Kit", sortOrder: 100);
        var loading = screen.Sheet("Loading Panel", isShown: true);
        loading.Label(Texts.Loading, 48, UiRect.Fill());
        screen.Add(
            new OfflinePublisherKit
            {
                _loadingPanel = loading,
                _screenLog = loading
                    .Label(Texts.Offline, 24, UiRect.At(Alignment.LowerCentre, new(400, 60)))
                    .SceneObject,
                _privacyNotice = Notice(screen, Texts.PrivacyNotice),
                _customerServiceNotice = Notice(screen, Texts.CustomerServiceNotice),
                _accountDataNotice = Notice(screen, Texts.ClearDataNotice),
            }
        );

        var eyes = Widgets.Canvas("Eye Panel Holder", sortOrder: 99);
        eyes.Add(new EyeMgr { eyePanel = Notice(eyes, Texts.RestYourEyes) });
    }

    private static SceneObject Notice(SceneObject screen, string message)
    {
        var notice = screen.Sheet("Notice", isShown: false);
        notice.Label(message, 36, UiRect.Fill());
        notice.Button(Texts.Close, Alignment.MiddleCentre, new(0, -140), () => notice.SetActive(false));
        return notice;
    }
}
