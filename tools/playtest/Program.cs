/*
 * Runs Cli on the console's streams and exits with its result.
 */
using System.Text;
using Mopples.Playtest;

Console.OutputEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
return Cli.Run(args, Console.In, Console.Out, Console.Error);
