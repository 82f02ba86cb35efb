namespace Zoo.Game.Content.Characters;

// What tells one playable keeper from another at a glance: skin, hair, outfit and headwear.
public sealed record KeeperLook(string Name, Color Skin, Color Hair, HairStyle Style, Color Shirt, Color Pants, Color Shoes, Color Accent);
