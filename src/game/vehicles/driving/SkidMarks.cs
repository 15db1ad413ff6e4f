namespace Lumo.Game.Vehicles;

/// <summary>The scene's tyre marks: a fixed number of dark strips, of which the oldest is used again.</summary>
public sealed class SkidMarks : Component
{
    const int Capacity = 240;

    /// <summary>In metres: clear of the road and its painted lines.</summary>
    const float Lift = 0.03f;

    static readonly Material Rubber = new() { Color = new Color(0.02f, 0.02f, 0.03f, 0.55f), Blend = Blend.Transparent };
    static readonly Mesh Strip =
        new MeshBuilder().Face(Color.White, new(-0.5f, 0, 0), new(-0.5f, 0, 1), new(0.5f, 0, 1), new(0.5f, 0, 0)).Build();

    int next;

    /// <summary>A strip that stays unseen until it is stretched. The first call in a scene makes them all.</summary>
    public static SceneObject Take()
    {
        var marks = World.Find<SkidMarks>() ?? World.Spawn(Build()).Get<SkidMarks>();
        var mark = marks.Owner.Children[marks.next];
        marks.next = (marks.next + 1) % Capacity;
        mark.Get<MeshView>().Enabled = false;
        return mark;
    }

    public static void Stretch(SceneObject mark, Vector3 from, Vector3 to, float width)
    {
        var length = Vector3.Distance(from, to);
        mark.Place = new Place(from + Vector3.Up * Lift, Rotations.Facing(to - from));
        mark.LocalScale = new Vector3(width, 1, length);
        mark.Get<MeshView>().Enabled = length > 0;
    }

    static SceneObject Build()
    {
        var marks = new SceneObject("Skid marks").With(new SkidMarks());
        for (var i = 0; i < Capacity; i++)
        {
            marks.AddChild("Mark").Add(new MeshView(Strip, Rubber) { Enabled = false });
        }

        return marks;
    }
}
