/*
 * Builds a trigger zone for each park gate, with two hinged leaves and two door tweens, one for
 * each leaf. Visitors entering the zone open the leaves through the tweens, and a leaf that is
 * bumped calls Knock, which opens both again. All leaves share one mesh, drawn from the hinge
 * outwards.
 */
using Lumo.Game.Props;
using static Lumo.Content.City.Palette;

namespace Lumo.Content.City;

/// <summary>The park's iron gates, whose two leaves swing inwards for whoever comes near.</summary>
static class SwingGates
{
    const float LeafWidth = 4.28f, OpenAngle = 95, SwingSeconds = 0.7f, SecondsOpen = 2.5f;

    static readonly Vector3 Approach = new(9, 3, 12);
    static readonly Vector3 LeafSize = new(LeafWidth, 2.3f, 0.16f);
    static readonly string[] Visitors = [Tags.Player, Tags.Car, Tags.Pedestrian];
    static readonly Mesh Leaf = Chunk.Model(Draw);

    public static SceneObject Build() => new SceneObject("Park gates").With([.. Park.Gates.Select(Gate)]);

    static SceneObject Gate(Place place)
    {
        var gate = new Zone(place, Approach).Trigger("Park gate");
        foreach (var side in (int[])[-1, 1])
        {
            // The hinges stand a leaf's width to either side of the middle. Turning the right one
            // by 180 degrees makes the same mesh reach inwards from there, so the leaves close an
            // opening of 8.56.
            var post = gate.AddChild("Post", new Place(side * LeafWidth, 0, 0, yaw: side < 0 ? 0 : 180));
            var leaf = post.AddChild("Leaf").With(new MeshView(Leaf, Chunk.Plain) { Range = 90 });
            // The leaf's origin is its hinge, so the box is centred half a leaf along and half its
            // height up, at (2.14, 1.15, 0).
            var shape = leaf.Add(new BoxCollider { Size = LeafSize, Centre = LeafSize with { Z = 0 } / 2 });
            leaf.Add(new SolidLeaf { shape = shape, bumped = Knock });
            gate.Add(new TweenDoorOnTrigger
            {
                openAngle = -side * OpenAngle,
                openSpeed = SwingSeconds,
                timeToClose = SecondsOpen,
                pivot = leaf,
                tagsToOpen = Visitors,
            });
        }

        return gate;

        // The first of two to leave shuts the gate, and the other, who is still near, must be able to get through.
        void Knock(string tag)
        {
            // The filter depends on the tag alone: a visitor opens both leaves, and anything else
            // that bumps one opens neither.
            foreach (var door in gate.AllBelow<TweenDoorOnTrigger>().Where(_ => Visitors.Contains(tag)))
            {
                door.JustOpenDoor();
            }
        }
    }

    /// <summary>From its hinge along +X, rising towards the middle of the gate.</summary>
    static void Draw(Mason mason)
    {
        const int Bars = 13;
        // Bars are evenly spaced from the hinge to x 4.23, 0.05 short of the middle, so that the
        // closed leaves do not touch.
        static Vector3 Top(int bar) => new((LeafWidth - 0.05f) * bar / Bars, 1.7f + 0.9f * Maths.Smooth((float)bar / Bars), 0);
        for (var bar = 0; bar <= Bars; bar++)
        {
            var top = Top(bar);
            // The remainder is 0 for the first and last bar only, which makes those two thicker,
            // as the leaf's frame.
            mason.Beam(top with { Y = 0.12f }, top + Vector3.Up * 0.2f, bar % Bars == 0 ? 0.1f : 0.045f, Copper);
            mason.Lathe(top.X, top.Y + 0.2f, 0, 4, Amber, (0.06f, 0), (0, 0.18f));
            // The rail joins this bar's top to the previous one, so the first bar has nothing to
            // join.
            if (bar > 0)
            {
                mason.Beam(Top(bar - 1), top, 0.06f, Lime);
            }
        }

        mason.Beam(new(0, 0.25f, 0), Top(Bars) with { Y = 0.25f }, 0.08f, Copper);
        mason.Beam(new(0, 1.1f, 0), Top(Bars) with { Y = 1.1f }, 0.06f, Copper);
    }
}
