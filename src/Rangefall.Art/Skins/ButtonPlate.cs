namespace Rangefall.Art.Skins;

/// <summary>Keeps a button painted in its finish, which may change, or in grey while it is disabled.</summary>
public sealed class ButtonPlate : Component
{
    private readonly Button _button;
    private readonly float _height;

    public ButtonPlate(Button button, Finish finish, float height)
    {
        (_button, _height) = (button, height);
        Finish = finish;
        button.StateChanged += _ => Repaint();
    }

    public Image Image { get; } = new();

    public Finish Finish
    {
        get;
        set
        {
            field = value;
            Repaint();
        }
    }

    private void Repaint() =>
        Image.Sprite = Plates.Button(_button.State == ButtonState.Disabled ? Finish.Locked : Finish, _height);
}
