// The post shader of a camera that has none.

#ifdef FRAGMENT
vec3 effect(vec3 color)
{
    return color;
}
#endif
