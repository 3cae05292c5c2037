using Rangefall.Bench;

if (args is ["balance", .. var parts])
{
    BalanceBench.Run(parts);
    return;
}

using var rig = new Rig();
StressBench.Run(rig);
