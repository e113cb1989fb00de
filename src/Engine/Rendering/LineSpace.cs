namespace IronColumn.Engine.Rendering;

/// <summary>World: points are world coordinates. Local: points move with the object's transform.</summary>
public enum LineSpace
{
    World,
    Local,
}
