namespace IronColumn.Engine.Physics;

/// <summary>A solid contact ended.</summary>
public interface ICollisionExit2D { void OnCollisionExit2D(Collision2D collision); }
