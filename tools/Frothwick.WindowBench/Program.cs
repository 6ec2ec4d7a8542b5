using System.Globalization;
using Frothwick.WindowBench;

// Each measured window is a process of its own: this program again, with its part as the first argument.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
return args switch
{
    [BareWindow.PART] => BareWindow.Show(),
    [Tour.PART, .. var words] => Tour.Show(words),
    [SceneTour.PART] => SceneTour.Show(),
    _ => Comparison.Run(args),
};
