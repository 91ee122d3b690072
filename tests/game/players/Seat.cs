using PillDuel.Content;

namespace PillDuel.Tests;

/// <summary>Something that the player could not do although the rules allow it.</summary>
internal sealed class StuckException(string message) : Exception(message);

/// <summary>The player's place at a headless game. It reads the table freely, but acts on it by the pointer alone.</summary>
internal sealed class Seat(HeadlessHost host)
{
    private const int PressAttempts = 120;

    /// <summary>Where in a thing's bounds to try the pointer, from the middle outwards.</summary>
    private static readonly Vector3[] _aims =
    [
        .. from x in (float[])[0, -0.4f, 0.4f, -0.8f, 0.8f]
        from y in (float[])[0, 0.6f]
        from z in (float[])[0, -0.4f, 0.4f, -0.8f, 0.8f]
        select new Vector3(x, y, z),
    ];

    public static Unit Player => UnitManager.Instance.PlayerUnit;

    public static Unit Opponent => UnitManager.Instance.EnemyUnit;

    public static IReadOnlyList<Pill> Pills => PillManager.Instance.CurrentPills;

    public static RoundManager.RoundStates State => RoundManager.Instance.CurrentState;

    public static bool IsInMatch => Scenes.Active.Name == PillDuelGame.MainSceneName;

    /// <summary>Whether the game is waiting for the player, in a view that has come to rest.</summary>
    public static bool MayAct =>
        IsInMatch
        && !RoundManager.Instance.AnimationPlaying
        && State switch
        {
            RoundManager.RoundStates.OfferItems => Player.ItemOptions.Count > 0,
            RoundManager.RoundStates.EnemysTurn => false,
            _ => true,
        }
        && Camera.Main?.GetComponent<CameraDirector>() is { IsBlending: false };

    /// <summary>Every container, offer, pill and item on which a press would do something now.</summary>
    public static IReadOnlyList<Component> Pressable =>
        State switch
        {
            RoundManager.RoundStates.SetUp => Scenes.FindAll<PillContainer>(),
            RoundManager.RoundStates.OfferItems => [.. Player.ItemOptions],
            RoundManager.RoundStates.EnemysTurn => [],
            _ when Player.IsUsing(ItemData.CopyCat) => [.. Player.ChosenItems, .. Opponent.ChosenItems],
            _ when Player.CurrentlyUsingItem is not null => [.. Pills],
            _ => [.. Pills, .. Player.ChosenItems],
        };

    public HeadlessHost Host { get; } = host;

    /// <summary>When set, gives the length of each frame.</summary>
    public Func<float>? NextFrameTime { get; init; }

    /// <summary>A place on the screen where the pointer would rest on the thing, or null.</summary>
    public static Vector2? Locate(Component thing)
    {
        var bounds = thing.SceneObject.GetComponentInChildren<Collider>()!.Bounds;
        foreach (var aim in _aims)
        {
            Vector2 place = Camera.Main!.WorldToScreen(bounds.Centre + Vector3.Scale(bounds.Extents, aim));
            if (new Rect(0, 0, Screen.Width, Screen.Height).Contains(place) && IsAt(place, thing))
            {
                return place;
            }
        }

        return null;
    }

    public static Vector2 Locate(Button button) =>
        button.Transform.TransformPoint(((UiRect)button.Transform).LocalRect.Centre);

    /// <summary>The middle of the visible button with this name.</summary>
    public static Vector2 Locate(string button) => Locate(Scenes.FindAll<Button>().Last(each => each.Name == button));

    public void Step()
    {
        Host.FrameTime = NextFrameTime?.Invoke() ?? Host.FrameTime;
        Host.Step();
    }

    public void WaitUntil(Func<bool> condition, string what, float limit = 120)
    {
        var deadline = Clock.UnscaledTime + limit;
        while (!condition())
        {
            if (Clock.UnscaledTime > deadline)
            {
                throw new StuckException($"Waited {limit} s for {what}.");
            }

            Step();
        }
    }

    /// <summary>Waits until the game wants a move or the match is over.</summary>
    public void WaitForMove() => WaitUntil(() => MayAct || !IsInMatch, "a move");

    public void WaitForTitle() => WaitUntil(() => Scenes.Active.Name == PillDuelGame.TitleSceneName, "the title");

    /// <summary>Opens every container and waits for the player's turn.</summary>
    public void OpenContainers()
    {
        while (State == RoundManager.RoundStates.SetUp)
        {
            Move(() => Pressable[0]);
        }

        WaitForMove();
    }

    /// <summary>From the start of the run or the title, into a new match.</summary>
    public void StartMatch()
    {
        WaitForTitle();
        Step();
        Press(Texts.Start);
        WaitUntil(() => IsInMatch, "the match");
    }

    public void Press(string button) => Host.Click(Locate(button));

    /// <summary>Brings the pointer to rest on the thing, following it if it moves.</summary>
    public void Hover(Component thing)
    {
        for (var attempt = 0; attempt < PressAttempts; attempt++)
        {
            if (Locate(thing) is { } place)
            {
                Input.Post(InputEvent.PointerMoved(place));
            }

            Step();
            if (!Input.IsPointerOverInterface && IsAt(Input.PointerPosition, thing) && IsStill(thing))
            {
                return;
            }
        }

        throw new StuckException($"The pointer cannot reach {thing.Name} at {thing.Transform.Position}.");
    }

    public void Press(Component thing)
    {
        Hover(thing);
        Host.Tap(KeyCode.Mouse0);
    }

    /// <summary>Waits for the game to want a move, then presses what <paramref name="choose"/> names.</summary>
    public void Move(Func<Component> choose)
    {
        WaitForMove();
        Press(choose());
    }

    private static bool IsStill(Component thing) =>
        thing.GetComponent<RigidBody>() is not { IsKinematic: false, Velocity.Length: > 0.05f };

    private static bool IsAt(Vector2 place, Component thing) =>
        Physics.Raycast(Camera.Main!.ScreenRay(place), out var hit) && hit.Collider.Transform.IsWithin(thing.Transform);
}
