using Rangefall;
using Rangefall.Art;
using Rangefall.Desktop.Hosting;
using Rangefall.StandIns;

return new Launcher("Rangefall, an arcade shooter.", () =>
{
    Warmup.Start();
    GameBoot.Start(StandInPlatform.Create());
}).Run(args);
