/*
 * Holds the property names under which the object-graph format stores its own data. A name with an
 * at sign cannot clash with a C# field, as no identifier contains that character. Existing texts
 * carry these strings, so a changed value no longer matches them.
 */
namespace Ketterlin;

/// <summary>The reserved keys of the object-graph format.</summary>
internal static class JSONKeys
{
    public const string ID = "@ID";
    public const string Type = "@Type";

    public const string Length = "@Length";
    public const string Dimensions = "@Dimensions";
    public const string Count = "@Count";
    public const string Indices = "@Indices";
    public const string Keys = "@Keys";
    public const string Values = "@Values";

    public const string Name = "@Name";
    public const string Tag = "@Tag";
    public const string Layer = "@Layer";
    public const string Enabled = "@Enabled";
    public const string Components = "@Components";
    public const string Children = "@Children";

    /// <summary>
    /// From here on the names have no at sign, so a field could be spelled the same.
    /// </summary>
    public const string LocalPosition = "localPosition";
    public const string LocalRotation = "localRotation";
    public const string LocalScale = "localScale";
    public const string Velocity = "velocity";
    public const string AngularVelocity = "angularVelocity";
}
