using Rangefall;
using Rangefall.Art.Sprites;
using Rangefall.Desktop.Hosting;
using Rangefall.Desktop.Windowing;
using Rangefall.StandIns;

var launcher = new Launcher("Rangefall, an arcade shooter.", () => GameBoot.Start(StandInPlatform.Create()))
{
    Window = new WindowOptions { Icon = Icons.Aim.Inked(size: 32, Icons.Aim.Color).Texture },
};
return launcher.Run(args);
