/*
 * Ties the command line to the game: parsing fills the options, the action plays from the first
 * scene, and the invocation's result is the exit code.
 */
using System.CommandLine;
using Bandbox.Desktop;
using Bandbox.Scenes;

var command = new RootCommand($"{App.Name}, an arcade baseball game. Alt+Enter switches to full screen and back.");
var arguments = new HostArguments(command);
command.SetAction(line => DesktopGame.Play(arguments.Read(line), GameSetup.FirstScene));
return command.Parse(args).Invoke();
