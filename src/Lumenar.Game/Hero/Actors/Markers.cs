namespace Lumenar.Game.Hero.Actors;

/// <summary>Marks an actor's death; it carries no settings.</summary>
public sealed class Dead;

/// <summary>Marks a node as part of an animated path.</summary>
public sealed class AnimationPath : Component;

/// <summary>Marks a node that belongs to the swap between hero and pet.</summary>
public sealed class PlayerOrPetChange : Component;
