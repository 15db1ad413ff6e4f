/// <summary>Scrolls the texture of its object's view for ever, on a copy of the material.</summary>
public sealed class TweenMaterialOffsetLooper : Component
{
    /// <summary>The seconds of one pass.</summary>
    public float offsetDuration;

    protected override void OnStart()
    {
        var view = Owner.Get<MeshView>();
        var material = view.Material = view.Material.Copy();
        view.Animate(() => material.TextureOffset, offset => material.TextureOffset = offset, Vector2.UnitY, offsetDuration)
            .Eased(Ease.Linear).Looped(Tween.Endless);
    }
}
