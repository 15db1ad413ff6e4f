namespace Lumo.Content.City;

/// <summary>A part of the city's atlas, in texture coordinates from its top left to its bottom right.</summary>
readonly record struct Picture(Vector2 Min, Vector2 Max)
{
    /// <summary>A part of this picture, in shares of its size.</summary>
    public Picture Part(float left, float top, float width, float height) =>
        new(Min + (Max - Min) * new Vector2(left, top), Min + (Max - Min) * new Vector2(left + width, top + height));
}
