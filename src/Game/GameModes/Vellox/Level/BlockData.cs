namespace Game.Level;

/// <summary>One plate of a level.</summary>
public sealed class BlockData
{
    public int id;
    public Vector3 position;
    public Vector3 rotation;
    public Vector3 scale;

    /// <summary>The name that ropes find the block by.</summary>
    public string objectName = "";

    /// <summary>The layer, which gives depth and colour. Only blocks of one layer collide.</summary>
    public int order;

    /// <summary>The shape.</summary>
    public string blockName = "";

    public List<ObjectData> objects = [];
}
