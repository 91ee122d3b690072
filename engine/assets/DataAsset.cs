namespace Engine;

/// <summary>Design data that belongs to no scene. Every copy of an object that refers to it shares it.</summary>
public abstract class DataAsset : EngineObject;
