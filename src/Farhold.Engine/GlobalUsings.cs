global using Farhold.Engine.Rendering;
global using Farhold.Engine.Scenes;
