namespace IronColumn.Engine.Physics;

/// <summary>A solid collider of this object began touching another solid collider.</summary>
public interface ICollisionEnter2D { void OnCollisionEnter2D(Collision2D collision); }
