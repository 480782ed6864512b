// Starts the game and makes Run's result the process's exit code.
return Dorvex.App.Run(window => window.Run());
