/*
 * Assembles the match scene in dependency order. The room comes first, because its effects feed
 * the screen feedback and the match screen; the consoles come before the views, which need their
 * monitors' screens. Seat then turns each patient's body and console into a Unit, and the managers
 * are added to a shared Match object.
 */
namespace PillDuel.Content;

/// <summary>The main scene: both patients at the table, and the managers that run their match.</summary>
internal static class MatchScene
{
    /// <summary>
    /// Both patients get the same hearts and tolerance, since Seat applies these to either side.
    /// </summary>
    private const int Hearts = 4;
    private const int Tolerance = 5;

    public static void Build()
    {
        var effects = Room.Build();
        Views.BuildCamera();

        var (player, opponent) = (new SceneObject("Player"), new SceneObject("Opponent"));
        var playersConsole = PatientConsole.Build(player, Side.Player);
        var opponentsConsole = PatientConsole.Build(opponent, Side.Opponent);
        // Only the opponent gets this; otherwise the two patients go through the same steps, with
        // Side supplying the differences.
        opponent.AddComponent<EnemyAI>();

        var match = new SceneObject("Match");
        PillPen.Build(match);
        Views.BuildMatchViews(match, playersConsole.Monitor.Screen, opponentsConsole.Monitor.Screen);
        ScreenFeedback.Build(match, effects);
        MatchScreen.Build(effects);

        // Both Seat calls finish before the manager is added to the match, so both units are
        // already on their patients by then.
        match.Add(
            new UnitManager
            {
                _playerUnit = Seat(player, Side.Player, PlayerArms.Build(player.Transform), playersConsole),
                _enemyUnit = Seat(opponent, Side.Opponent, OpponentFigure.Build(opponent.Transform), opponentsConsole),
            }
        );
        // Each entry of Stage.ContainerPlaces becomes a child whose transform marks a spawn point,
        // in the same order. Their height is 0.75 + 0.004 + 0.215 = 0.969.
        match.Add(
            new PillManager
            {
                _pillsPerRound = PillTemplates.Rounds(),
                _pillContainerSpawnPoints =
                [
                    .. Stage.ContainerPlaces.Select(place => match.Child("Container Place", place).Transform),
                ],
            }
        );
        match.Add(new ItemManager { _availableItems = ItemKinds.ForMatch() });
        match.Add(new Reviver { _reviverAnim = RevivalMachine.Build(match.Transform) });
        match.Add(
            new MusicManager
            {
                _ambienceSound = Sounds.RoomHum,
                _risingDroneSound = Sounds.Drone,
                _risingDroneSoundLayer2 = Sounds.HighDrone,
            }
        );
        match.AddComponent<RoundManager>();
        match.AddComponent<GameScene>();
        match.AddComponent<Restart>();
        match.AddComponent<EscToQuit>();
        // Debug controls are left out of the scene altogether in other builds.
        if (Application.IsDebugBuild)
        {
            match.AddComponent<DebugControls>();
        }
    }

    private static Unit Seat(SceneObject patient, Side side, PatientBody body, PatientConsole console)
    {
        // Side has already mirrored these places for the opponent. They are applied as local
        // positions, so moving or turning the patient would shift them again. The player's five
        // run from x = -0.32 to 0.32 in steps of 0.16.
        foreach (var place in side.Slots)
        {
            var slot = patient.Child("Slot", place);
            slot.Add(new InventorySlot { _spawnPosition = slot.Transform });
        }

        foreach (var bump in body.Bumps)
        {
            bump.SceneObject.AddComponent<Bump>();
        }

        // The slots aren't handed to the Unit, but they are already children of the patient when
        // it is added.
        return patient.Add(
            new Unit
            {
                _health = Hearts,
                _tolerance = Tolerance,
                _characterAnimator = body.Animator,
                _characterSkinMeshRenderer = body.Skin,
                _eyeSkinMeshRenderers = body.Eyes,
                _eyeMaterial = body.EyeMaterial,
                _grabPosition = body.Grab,
                _vaccineTransform = body.Forearm,
                _useItemPosition = patient.Child("Use Item Place", side.UseItemPlace).Transform,
                _trayAnim = console.Tray,
                _itemOptionTransforms = console.OfferPlaces,
                _healthIconTemplate = console.Monitor.HeartTemplate,
                _healthIconsParent = console.Monitor.Hearts,
                _toleranceIconTemplate = console.Monitor.ToleranceTemplate,
                _toleranceIconsParent = console.Monitor.Tolerance,
                _openTraySound = Sounds.TrayOpen,
                _closeTraySound = Sounds.TrayClose,
                _deathStingSound = Sounds.DeathSting,
                _loseHeartSound = Sounds.LostHeart,
                _tolerancePositiveSound = Sounds.ToleranceUp,
                _toleranceNegativeSound = Sounds.ToleranceDown,
            }
        );
    }
}
