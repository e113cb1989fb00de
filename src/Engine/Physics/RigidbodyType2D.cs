namespace IronColumn.Engine.Physics;

/// <summary>
/// Dynamic: gravity and velocity move it and solid scenery stops it. Kinematic: velocity moves it,
/// nothing stops it. Static: it never moves by itself.
/// </summary>
public enum RigidbodyType2D
{
    Dynamic,
    Kinematic,
    Static,
}
