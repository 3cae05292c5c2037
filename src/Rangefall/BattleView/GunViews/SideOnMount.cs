namespace Rangefall.BattleView.GunViews;

/// <summary>Rolls its node about the barrel, so that a gun shows the camera its side wherever it points.</summary>
public sealed class SideOnMount : Component
{
    public void Align()
    {
        if (Camera.MainOrNull is { } camera && Node.Parent is { } gun)
        {
            var toCamera = gun.Rotation.Inverted * (camera.Node.Position - gun.Position);
            Node.Turned(0, 0, float.RadiansToDegrees(MathF.Atan2(toCamera.Y, toCamera.X)));
        }
    }

    protected override void OnLateFrame() => Align();
}
