namespace Axleball.Host;

// The words that templates are written in. Each returns the node, so that a tree reads as one expression.
public sealed partial class Node
{
    /// <summary>Adds components and children, in order.</summary>
    public Node With(params IEnumerable<StageObject> parts)
    {
        foreach (var part in parts)
        {
            if (part is Node child)
                AddChild(child);
            else
                Add((Component)part);
        }
        return this;
    }

    public Node At(float x, float y) => At(new Vector2(x, y));

    public Node At(Vector2 localPosition)
    {
        LocalPosition = localPosition;
        return this;
    }

    public Node Turned(float degrees)
    {
        LocalRotation = degrees;
        return this;
    }

    public Node Scaled(float scale) => Scaled(scale, scale);

    public Node Scaled(float x, float y)
    {
        LocalScale = new Vector2(x, y);
        return this;
    }

    public Node Named(string name)
    {
        Name = name;
        return this;
    }

    public Node Tagged(string tag)
    {
        Tag = tag;
        return this;
    }

    /// <summary>Puts the node, and the children it has so far, on an object layer.</summary>
    public Node OnLayer(int layer)
    {
        Layer = layer;
        foreach (var child in _children)
            child.OnLayer(layer);
        return this;
    }

    public Node Inactive()
    {
        Active = false;
        return this;
    }
}
