namespace Engine;

/// <summary>The element type of buffers for 2D queries. The engine simulates nothing in two dimensions.</summary>
public abstract class Collider2D : Behaviour;

/// <summary>Which contacts a 2D query reports. The default value filters nothing.</summary>
public readonly record struct QueryFilter2D(bool UsesLayerMask, LayerMask LayerMask);
