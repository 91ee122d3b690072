/*
 * Opens the window, the sound and the host, in that order, and runs the game; they are disposed in
 * reverse. A HostException ends it with a message and exit code 1.
 */
using PillDuel.Content;
using PillDuel.Desktop;

var game = PillDuelGame.Definition;
try
{
    using var window = new Window(game.ProductName, new Vector2Int(1280, 720));
    if (game.PaintIcon?.Invoke() is { } icon)
    {
        window.SetIcon(icon);
    }

    using var audio = AudioDevice.Open();
    using var host = new DesktopHost(window, game, Random.Shared.Next());
    host.Run();
    return 0;
}
catch (HostException failure)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
