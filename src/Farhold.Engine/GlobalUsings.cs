global using Farhold.Engine.Rendering;
global using Farhold.Engine.Scenes;
global using Farhold.Foundation;
