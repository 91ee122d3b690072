/*
 * Keeps a scene's name as a constant for code to share.
 */
namespace PillDuel;

internal static class SceneNames
{
    public const string QuellmarkFacility = "Quellmark Facility";
}
