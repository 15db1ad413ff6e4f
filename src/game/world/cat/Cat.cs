/// <summary>Marks the item that the pickup key "cat" is about.</summary>
public sealed class Cat : Component;
