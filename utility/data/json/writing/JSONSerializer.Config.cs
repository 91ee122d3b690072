namespace Ketterlin;

public partial class JSONSerializer
{
    /// <summary>How much is traced to the information log. Each level includes those before it.</summary>
    public enum LogLevel
    {
        None,
        SceneObjects,
        Components,
        AllValues,
    }

    public class Config
    {
        /// <summary>Whether IDs are written. Without them a reference to an engine object is written as null.</summary>
        public bool SerializeObjectReferences = true;
        public bool SerializeSceneObjectActiveState = true;
        public bool SerializeBehaviourEnabledState = true;
        public bool SerializePosition = true;
        public bool SerializeRotation = true;
        public bool SerializeScale = true;
        public bool SerializeSceneObjectNames = true;
        public bool SerializeTags;
        public bool SerializeLayers;
        public bool SerializeVelocity = true;
        public bool SerializeAngularVelocity = true;

        /// <summary>For scripts whose class has no <see cref="JSONPolicyAttribute"/>.</summary>
        public JSONPolicy DefaultComponentPolicy = JSONPolicy.AllFields;

        /// <summary>For every other type without one.</summary>
        public JSONPolicy DefaultObjectPolicy = JSONPolicy.AllFields;
    }
}
