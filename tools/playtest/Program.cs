using Quorrel.Playtest;

return Cli.Run(args, Console.In, Console.Out);
