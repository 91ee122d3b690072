namespace PillDuel;

/// <summary>Marks the object that carries a scene's story text.</summary>
internal sealed class StoryController : Script;

/// <summary>Marks the panel that tells about pills and items.</summary>
internal sealed class PillInformationUI : Script;
