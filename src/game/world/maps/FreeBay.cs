namespace Lumo.Game.Maps;

/// <summary>Whenever it is switched on, it moves to the right until no vehicle stands in its place.</summary>
public sealed class FreeBay(Place first) : Component
{
    const float BayWidth = 5;

    protected override void OnEnabled()
    {
        Owner.Place = first;
        while (LiveVehicles.AnyWithin(BayWidth * 0.9f, Owner.Position))
        {
            Owner.Place = Owner.Place.Offset(BayWidth, 0, 0);
        }
    }
}
