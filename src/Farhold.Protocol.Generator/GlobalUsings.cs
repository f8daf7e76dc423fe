global using Farhold.Protocol.Generator.Model;
