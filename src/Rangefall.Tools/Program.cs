/*
 * Gives one launcher the icon and scene commands, then returns the result of its run as the exit
 * code.
 */
using Rangefall.Desktop.Hosting;
using Rangefall.Desktop.Windowing;
using Rangefall.Tools.IconRendering;
using Rangefall.Tools.TestScenes;

var launcher = new Launcher("The tools of Rangefall's developers.", folderName: "RangefallTools")
{
    Window = new WindowOptions { Title = "Rangefall tools" },
};
IconsCommand.AddTo(launcher);
SceneCommand.AddTo(launcher);
return launcher.Run(args);
