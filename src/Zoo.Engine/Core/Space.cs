/*
 * Chooses whether Transform.Rotate turns about the object's own axes or the world's.
 */
namespace Zoo.Engine.Core;

public enum Space { Self, World }
