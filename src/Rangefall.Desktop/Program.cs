using Rangefall;
using Rangefall.Desktop.Hosting;
using Rangefall.StandIns;

return new Launcher("Rangefall, an arcade shooter.", () => GameBoot.Start(StandInPlatform.Create())).Run(args);
