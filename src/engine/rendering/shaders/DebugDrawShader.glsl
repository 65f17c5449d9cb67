// Unlit, in the material's colour.

#ifdef FRAGMENT
vec4 surface()
{
    return materialColor;
}
#endif
