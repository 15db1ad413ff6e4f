/*
 * Makes a garage copy paintable by giving its owner the paint system's body parts.
 */
namespace Lumo.Content.Templates;

static class GarageCopies
{
    public static void AllowGaragePaint(this VehicleControl copy) =>
        copy.Owner.Add(new InGaragePaintCar { bodyPartsToColor = copy.PaintSystem.BodyPartsToColor });
}
