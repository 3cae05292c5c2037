/*
 * Hands the launcher a window icon drawn from a target model and a boot callback; what the
 * launcher returns becomes the process's exit code.
 */
using Rangefall;
using Rangefall.Art;
using Rangefall.Art.Modelling;
using Rangefall.Art.Targets;
using Rangefall.Desktop.Hosting;
using Rangefall.Desktop.Windowing;
using Rangefall.StandIns;

var launcher = new Launcher("Rangefall, an arcade shooter.", Boot)
{
    Window = new WindowOptions { Icon = new Portrait(32, 32).Of(TargetModels.All["Melon"]).Texture },
};
return launcher.Run(args);

static void Boot()
{
    Warmup.Start();
    GameBoot.Start(StandInPlatform.Create());
}
