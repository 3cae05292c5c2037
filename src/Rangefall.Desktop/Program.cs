using Rangefall;
using Rangefall.Art.Modelling;
using Rangefall.Art.Targets;
using Rangefall.Desktop.Hosting;
using Rangefall.Desktop.Windowing;
using Rangefall.StandIns;

var launcher = new Launcher("Rangefall, an arcade shooter.", () => GameBoot.Start(StandInPlatform.Create()))
{
    Window = new WindowOptions { Icon = new Portrait(32, 32).Of(TargetModels.All["Melon"]).Texture },
};
return launcher.Run(args);
