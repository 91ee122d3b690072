namespace PillDuel;

/// <summary>Backspace starts the active scene again.</summary>
internal sealed class Restart : Script
{
    protected override void OnUpdate()
    {
        if (Input.WasPressed(KeyCode.Backspace))
        {
            Scenes.Load(Scenes.Active.Name);
        }
    }
}

internal sealed class EscToQuit : Script
{
    protected override void OnUpdate()
    {
        if (Input.WasPressed(KeyCode.Escape))
        {
            Application.Quit();
        }
    }
}

/// <summary>K takes a heart from the opponent and L one from the player, whatever else is going on.</summary>
internal sealed class DebugControls : Script
{
    protected override void OnUpdate()
    {
        var units = UnitManager.Instance;
        if (Input.WasPressed(KeyCode.K))
        {
            units.EnemyUnit.StartRoutine(units.EnemyUnit.UpdateHealth(-1));
        }

        if (Input.WasPressed(KeyCode.L))
        {
            units.EnemyUnit.StartRoutine(units.PlayerUnit.UpdateHealth(-1));
        }
    }
}
