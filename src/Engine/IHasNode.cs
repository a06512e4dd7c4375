namespace Engine;

/// <summary>Something that lives on a node: the node itself or one of its components.</summary>
public interface IHasNode;
