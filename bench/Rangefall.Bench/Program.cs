using Rangefall.Bench;

using var rig = new Rig();
StressBench.Run(rig);
