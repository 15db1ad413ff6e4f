using Lumo.Content.City;
using Lumo.Kits.Minimap;

namespace Lumo.Tests;

public sealed class MinimapTests : MappedYard
{
    static MinimapController Controller => World.Get<MinimapController>();

    static MinimapView View => World.Get<MinimapView>();

    [Theory]
    [InlineData(0, true)]
    [InlineData(24, true)]
    [InlineData(40, false)]
    public void OnlyASecondClickSoonAfterTheFirstSetsTheMarker(int framesBetween, bool marks)
    {
        var second = new Vector3(40, 0, 70);

        Pilot.ClickAt(View.ToScreen(new(-60, 0, 20))).Frames(framesBetween).ClickAt(View.ToScreen(second)).Wait(1);

        Assert.Equal((marks, marks), (Controller.marker.IsRunning, Controller.minimapRoutes.IsGuiding));
        Assert.Equal(marks, Vector3.Distance(second, Controller.marker.Owner.Position) < 0.1f);
    }

    [Fact]
    public void ADoubleClickOnAPlacesBadgeLeadsToThePlaceItself()
    {
        var fuel = World.Named(Places.FuelStations[1].Name)!.Position;

        Pilot.Tap(Key.N).AskTheWayTo(fuel + new Vector3(4, 0, -3)).Frames();

        Assert.Equal(fuel, Controller.marker.Owner.Position);
        Assert.Equal(fuel.OnMap(), Controller.minimapRoutes.Points[^1]);
    }

    [Fact]
    public void AClickCutOffByADisableIsForgotten()
    {
        Pilot.ClickAt(View.ToScreen(default));
        Controller.Enabled = false;
        Pilot.Frames(2);
        Controller.Enabled = true;

        Pilot.Tap(Key.MouseLeft);
        Assert.False(Controller.marker.IsRunning);
        Pilot.Tap(Key.MouseLeft);
        Assert.True(Controller.marker.IsRunning);
    }

    [Fact]
    public void OnlyTheItemUnderTheMouseIsEnlarged()
    {
        MinimapItem garage = ItemOf(Places.Garage), fuel = ItemOf(Places.FuelStations[0]);
        var size = garage.Size;

        Pilot.Tap(Key.N).MoveMouse(View.ToScreen(garage.Owner.Position)).Frames(5);
        Assert.Equal((3 * size, size, true), (garage.Size, fuel.Size, Controller.cursor.IsRunning));
        Pilot.MoveMouse(View.ToScreen(fuel.Owner.Position));
        Assert.Equal((size, 3 * size), (garage.Size, fuel.Size));
        Pilot.Tap(Key.N);
        Assert.Equal((size, size, false), (garage.Size, fuel.Size, Controller.cursor.IsRunning));

        static MinimapItem ItemOf(Destination place) => World.Named(place.Name)!.Get<MinimapItem>();
    }

    [Theory]
    [InlineData(960, 540, 540)]
    [InlineData(1024, 768, 768)]
    [InlineData(3840, 2160, 2160)]
    [InlineData(1280, 1024, 1016)]
    [InlineData(1000, 1400, 1016 * 1000 / 1280f)]
    public void TheLargeViewIsASquareThatFitsTheWindowWithItsLegend(float width, float height, float side)
    {
        Pilot.Tap(Key.N);
        Display.Size = new Vector2(width, height);
        Pilot.Frames(2);

        Area square = View.Owner.Parent!.Rect.ScreenArea, legend = World.Named("Key")!.Rect.ScreenArea;
        Assert.Equal(0, Vector2.Distance(new(side), square.Size), 0.1f);
        Assert.True(square.Min.X >= 0 && legend.Max.X <= width);
    }

    [Fact]
    public void ThePlayersArrowPointsTheWayThatThePlayerFaces()
    {
        Pilot.StandAt(new Place(0, 0, 0, yaw: 90));

        var arrow = View.ItemLayer.AllBelow<Image>().Last(image => image.Sprite == Player.Get<MinimapItem>().Sprite).Rect;
        Assert.Equal(0, Vector2.Distance(Vector2.UnitX, arrow.ToScreen(Vector2.UnitY) - View.Rect.ScreenArea.Centre), 0.01f);
    }
}
