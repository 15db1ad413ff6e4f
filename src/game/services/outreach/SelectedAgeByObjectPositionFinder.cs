using System.Globalization;

namespace TarnwickTools;

/// <summary>Tells which of a column of age markers a pointer stands at.</summary>
public sealed class SelectedAgeByObjectPositionFinder : Component
{
    public required SceneObject objectToCheckDistance;
    public SceneObject[] ages = [];

    /// <summary>The index of the marker nearest in height, the earlier of two equals; null without markers.</summary>
    public string? FindCloserAge()
    {
        if (ages.Length == 0)
        {
            return null;
        }

        var nearest = ages.Index().MinBy(age => MathF.Abs(age.Item.Position.Y - objectToCheckDistance.Position.Y));
        var index = nearest.Index.ToString(CultureInfo.InvariantCulture);
        Log.Debug(index);
        return index;
    }
}
