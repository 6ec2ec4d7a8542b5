/*
 * Runs a discovered command on the arguments, under the invariant culture.
 */
using System.Globalization;
using Frothwick.Tools;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
return Commands.Run(Discovery.All<ICommand>(), args);
