namespace Game.Level;

/// <summary>A special object of a level. Its position is an offset from the map, also when a block carries it.</summary>
public class ObjectData
{
    public string objectName = "";
    public Vector3 position;
    public Vector3 rotation;
    public Vector3 scale;
    public PropertyData properties = new();

    public ObjectData()
    {
    }

    public ObjectData(string objectName, Vector3 position, Vector3 rotation, Vector3 scale, PropertyData properties)
    {
        this.objectName = objectName;
        this.position = position;
        this.rotation = rotation;
        this.scale = scale;
        this.properties = properties;
    }
}

/// <summary>An authoring record of a rope; in play a rope reads its properties instead.</summary>
public sealed class RopeData : ObjectData
{
    public List<string> attachedObjects = [];
    public List<Vector3> hooks = [];
}

/// <summary>The key that opens a zone.</summary>
public sealed class ZoneKeyData : ObjectData;
